namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>A line in the speech box, which ends when the player taps it away.</summary>
public sealed class SpeechStep : TutorialStep
{
    public const string VillageNamePlaceholder = "<PLAYER>";

    [Authored] public CharacterProfile characterProfile = null!;
    [Authored] public CharacterProfile.Expression expression;

    /// <summary>Plain text: typing would cut through a tag.</summary>
    [Authored] public string speechText = "";

    /// <summary>A line about to show: the click that sent the last line away may come again for this one.</summary>
    public override bool HoldsPlayer => !HasBegun;

    public override void Begin()
    {
        base.Begin();
        UISpeech.Show(this);
    }
}
