/*
 * Counts the placed decorations that belong to the authored habitat, or all of them, and compares
 * that with a quantity. Decoration.all holds previews as well as placed decorations: progress
 * skips the previews, while the go button searches only them for something that can still be
 * built. Initialize rejects a missing or unknown habitat before either is used.
 */
namespace Emberglade.Game.Progression.Conditions.Buildings;

/// <summary>The player has built a number of decorations, of any habitat or of one.</summary>
public sealed class BuildDecorationCondition : GuidingCondition
{
    [Authored] public bool anyHabitat;
    [Authored] public string habitatId = "";
    [Authored] public int quantity;

    public override void Initialize()
    {
        if (anyHabitat)
            return;
        if (habitatId == "")
        {
            throw new BrokenParametersException(
                $"BuildDecorationCondition ({Host.Name}) does not have 'anyHabitat' turned on but has an empty habitatId");
        }
        if (Habitat.Find(habitatId) is null)
            throw new BrokenParametersException($"BuildDecorationCondition ({Host.Name}) with unknown habitatId ({habitatId})");
    }

    protected override bool Evaluate() => GetProgressAmount() >= quantity;

    public override bool HasProgressAmounts() => true;

    /// <summary>
    /// The count is not capped, so it can exceed the required value.
    /// </summary>
    public override int GetProgressAmount()
    {
        var count = 0;
        foreach (var decoration in Decoration.all)
            count += !decoration.isPreview && Belongs(decoration) ? 1 : 0;
        return count;
    }

    public override int GetProgressRequiredValue() => quantity;

    public override string Description() => "Build decorations";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.completedTutorialIcon;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        UIBuildMenu.instance.Show();
        var buildable = Decoration.all.Where(CanBeBuilt).Select(decoration => decoration.structureName).ToList();
        // With nothing to build, the menu stays open without an arrow and only a warning is
        // logged.
        if (buildable.Count == 0)
            Log.Warning($"Have a quest ({Host.Name}) telling to build decorations but none are unlocked");
        else
            Guide.PointAtOnly(UIBuildOption.TutorialTargetTag(UIBuildMenu.instance.SnapToFirstItem(buildable)));
    }

    /// <summary>
    /// A decoration without a required habitat counts only when anyHabitat is on.
    /// </summary>
    bool Belongs(Decoration decoration) => anyHabitat || (decoration.requiredHabitatId != "" && decoration.requiredHabitatId == habitatId);

    /// <summary>
    /// Previews stand for what can be built, so the limit and the prerequisites for level 1 are
    /// asked of them.
    /// </summary>
    bool CanBeBuilt(Decoration decoration) =>
        decoration.isPreview && Belongs(decoration) && !decoration.HasReachedBuildLimit()
            && decoration.MeetsPrerequisiteStructureRequirements(1);
}
