/*
 * Counts the structures of one egg name that pass a test picked by incubationState, and holds when
 * at least one does. The name is checked on each evaluation, so a bad one throws there and not at
 * start-up. The go button hands the first placed egg to DragonLevelCondition.
 */
namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>An egg of one kind has begun, or finished, incubating.</summary>
public sealed class EggIncubationCondition : GuidingCondition
{
    /// <summary>How far the egg must have come.</summary>
    public enum IncubationState { IncubationTimerBegun, IncubationTimerComplete }

    [Authored] public string dragonEggStructureName = "";
    [Authored] public IncubationState incubationState;

    protected override bool Evaluate()
    {
        if (dragonEggStructureName == "")
            throw new BrokenParametersException($"EggIncubationCondition ({Host.Name}) has empty dragonEggStructureName");
        if (!Structure.structureTemplatesByName.ContainsKey(dragonEggStructureName))
            throw new BrokenParametersException($"EggIncubationCondition ({Host.Name}) has an invalid dragonEggStructureName");
        return Structure.Quantity(dragonEggStructureName,
            incubationState == IncubationState.IncubationTimerBegun ? HasBegun : HasEnded) > 0;
    }

    public override string Description() => "Incubate Egg";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.hatchIcon;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        if (!Structure.structuresByName.ContainsKey(dragonEggStructureName))
            throw new InvalidOperationException($"Unknown building type {dragonEggStructureName}");
        if (Structure.Placed(dragonEggStructureName).FirstOrDefault() is { } egg)
            DragonLevelCondition.PointAtEgg(egg);
    }

    /// <summary>
    /// Needs only a start time, however much time remains.
    /// </summary>
    static bool HasBegun(Structure egg) => egg is DragonEgg { incubationStartTime: not null };

    /// <summary>
    /// Something that is no DragonEgg yields null, and comparing null gives false, so it is not
    /// counted. Exactly zero time remaining already counts as ended.
    /// </summary>
    static bool HasEnded(Structure egg) => (egg as DragonEgg)?.HatchTimeRemaining <= TimeSpan.Zero;
}
