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
        return Structure.Placed(dragonEggStructureName).OfType<DragonEgg>().Any(HasReachedState);
    }

    public override string Description() => "Incubate Egg";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.hatchIcon;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        if (!Structure.structuresByName.ContainsKey(dragonEggStructureName))
            throw new InvalidOperationException($"Unknown building type {dragonEggStructureName}");
        if (Structure.Placed(dragonEggStructureName).FirstOrDefault() is { } egg)
        {
            Guide.PanAndPointAt(egg, $"EggIncubatorCondition {egg.Host.Name}",
                $"Structure ({egg.structureName}) doesn't have tutorial target component");
        }
    }

    bool HasReachedState(DragonEgg egg) => incubationState == IncubationState.IncubationTimerBegun
        ? egg.incubationStartTime is not null
        : egg.HatchTimeRemaining <= TimeSpan.Zero;
}
