namespace Emberglade.Game.Progression.Tutorials.Staging;

/// <summary>Makes a character one of the village's workers.</summary>
public sealed class UnlockCharacterStep : PolledStep
{
    [Authored] public string characterIdentifier = "";

    public override void Begin()
    {
        base.Begin();
        CharacterBrain.charactersByName[characterIdentifier].Unlock();
        isActive = true;
    }
}
