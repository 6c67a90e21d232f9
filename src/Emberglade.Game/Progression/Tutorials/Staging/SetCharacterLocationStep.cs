/*
 * Moves one scene object to an authored position when the step begins, and turns it if asked.
 * FindSubject picks the object, from the character name if there is one and otherwise from the
 * dragon class, and throws when nothing matches. The lookup comes before the first move, so a
 * failed one changes no position.
 */
namespace Emberglade.Game.Progression.Tutorials.Staging;

/// <summary>Puts a character, or the first dragon of a class, somewhere at once.</summary>
public sealed class SetCharacterLocationStep : PolledStep
{
    [Authored] public string characterIdentifier = "", dragonClassIdentifier = "";
    [Authored] public Vector3 position;
    [Authored] public bool shouldSetHeading;
    [Authored] public Vector3 rotation;

    public override void Begin()
    {
        base.Begin();
        var subject = FindSubject();
        // A subject with no NavAgent below it skips the warp and is moved by Position alone.
        subject.FindBelow<NavAgent>()?.Warp(position);
        subject.Position = position;
        // The flag decides, not the value: a rotation of zero is a real heading and is applied
        // when the flag is on.
        if (shouldSetHeading)
            subject.EulerAngles = rotation;
        isActive = true;
    }

    SceneObject FindSubject()
    {
        if (characterIdentifier.Length == 0)
        {
            if (dragonClassIdentifier.Length == 0)
                throw new BrokenParametersException(
                    "Both characterIdentifier and dragonClassIdentifiers are null, need to specify at least one");
            // With several dragons of the class, just the first one listed is moved.
            return Dragon.DragonsByClassId(dragonClassIdentifier).FirstOrDefault()?.viewRoot
                ?? throw new BrokenParametersException($"Can't find dragons for dragon class {dragonClassIdentifier}");
        }
        if (dragonClassIdentifier.Length > 0)
        {
            Log.Warning($"SetCharacterLocationStep ({Host.Name}) has both characterIdentifier and dragonÇlassIdentifiers are specified, "
                + "will default to characterIdentifier");
        }
        return CharacterBrain.charactersByName.GetOrDefault(characterIdentifier)?.Host
            ?? throw new BrokenParametersException($"Can't find character named {characterIdentifier}");
    }
}
