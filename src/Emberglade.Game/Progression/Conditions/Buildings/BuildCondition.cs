/*
 * Decides whether enough structures of one name have reached a level, and leads the player to the
 * next thing to do when they have not. Evaluation, the two waiting queries and the go button each
 * read the live register of structures afresh and skip previews, so nothing is cached between
 * calls. The go button tries its leads in a fixed order: a rise still animating, work ready to be
 * confirmed, structures still to be placed, rubble, and last an upgrade or work under way.
 * IsStillAnimating is the shared test that keeps these answers in step with each other.
 */
using static Emberglade.Game.Village.Structures.Structure.ConstructionState;

namespace Emberglade.Game.Progression.Conditions.Buildings;

/// <summary>The player has a number of structures of one name at a level.</summary>
public sealed class BuildCondition : GuidingCondition
{
    [Authored] public string structureName = "";
    [Authored] public int level;
    [Authored] public int quantity;

    /// <summary>Otherwise work under way towards the level is enough.</summary>
    [Authored] public bool constructionMustBeFinished;

    /// <summary>
    /// When off, IsStillAnimating is false for all structures, so one counts as soon as its level
    /// is reached, and the go button does not stop for the animation.
    /// </summary>
    [Authored] public bool shouldWaitForBuildAnimation = true;

    Structure Template => Structure.structureTemplatesByName.GetValueOrDefault(structureName) ??
        throw new BrokenParametersException($"BuildCondition ({Host.Name}) uses structureName ({structureName}) which can not be found");

    /// <summary>
    /// Throws for a name without a register, where Evaluate takes the same case as a count of zero.
    /// </summary>
    OrderedSet<Structure> Registered => Structure.structuresByName.GetValueOrDefault(structureName) ??
        throw new InvalidOperationException($"Unknown building type {structureName}");

    protected override bool Evaluate()
    {
        var count = 0;
        if (Structure.structuresByName.TryGetValue(structureName, out var named))
        {
            foreach (var structure in named)
                count += !structure.isPreview && Counts(structure) ? 1 : 0;
        }
        return count >= quantity;
    }

    public override string Description() =>
        quantity == 1 ? $"Level {level} {Template.structureName}" : $"{quantity}x Level {level} {Template.structureName}s";

    public override Sprite ConditionImage() => Template.iconImage;

    /// <summary>Work is under way from the tap that orders it, while the builder still walks to the site.</summary>
    public override bool IsCurrentlyWaitingForTimer()
    {
        var isAnyRising = false;
        foreach (var structure in Registered)
            isAnyRising |= structure is { isPreview: false, constructionState: PendingWorker or Building } && structure.level < level;
        // A rise alone is not enough: if quantity is 3 and Quantity gives 2, another must still be
        // ordered, so this is false even while both are under way.
        return isAnyRising && Structure.Quantity(structureName) >= quantity;
    }

    /// <summary>A rebuilt ruin that springs out of the ground is built, and counts once it has risen.</summary>
    public override bool IsFinishing()
    {
        var isAnyRising = false;
        foreach (var structure in Registered)
            isAnyRising |= structure is { isPreview: false } && structure.level == level && IsStillAnimating(structure);
        return isAnyRising && Structure.Quantity(structureName) >= quantity;
    }

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        var placed = Registered.Where(structure => !structure.isPreview).ToList();
        // One structure animating at exactly the wanted level ends the press here, with the panels
        // hidden and no arrow, before any other lead is tried.
        if (placed.Exists(structure => structure.level == level && IsStillAnimating(structure)))
            return;

        var tooLow = placed.FindAll(structure => structure.level < level);
        if (tooLow.Find(structure => structure.constructionState == PendingUserConfirm) is { } ready)
        {
            Guide.PanTo(ready.Host.Position, $"BuildCondition ReadyToCollect {ready.Host.Name}",
                () => Guide.PointAtShownIfAny(UIBuildProgressBar.GetTutorialTag(ready)));
            return;
        }
        if (!Structure.structureTemplatesByName.ContainsKey(structureName))
        {
            throw new BrokenParametersException(
                $"BuildCondition ({Host.Name}) references structureName ({structureName}) but no such structure template param object");
        }

        // Structures of any level fill the quantity here, so missing ones are placed before low
        // ones are raised: with quantity 2 and a single level 1 structure, the build menu comes
        // first.
        if (placed.Count < quantity)
            GuideToBuildMenu();
        else if (!TryGuideToRubble(placed))
            GuideToUpgrade(tooLow);
    }

    /// <summary>
    /// Looks at the first finished, unclaimed structure of level 0. Returns false if there is none
    /// or its land is past LockedByRubble, which sends the caller on to GuideToUpgrade. Land states
    /// compare in order, so an earlier state than LockedByRubble leads to the land's dungeon
    /// entrance, or to the land itself without one.
    /// </summary>
    static bool TryGuideToRubble(List<Structure> placed)
    {
        var rubble = placed.Find(structure => structure is { level: 0, isUnclaimed: true, isBuildFinished: true });
        if (rubble?.GetLand() is not { state: <= Land.LandState.LockedByRubble } land)
            return false;
        if (land.state == Land.LandState.LockedByRubble)
            Guide.PanAndPointAtButton<UIConstructHabitatStructureButton>(rubble, $"BuildCondition rubble {rubble.structureName}");
        else if (land.GetDungeonEntrance() is { } entrance)
            DungeonDefeatedCondition.PointArrowToCompleteDungeon(entrance);
        else
            LandCondition.PointArrowAtLand(land);
        return true;
    }

    // With every builder busy, work under way comes before starting more.
    static void GuideToUpgrade(List<Structure> tooLow)
    {
        // The lowest finished structure goes first: of levels 1 and 2 with a target of 3, the
        // level 1 one. MinBy gives null if none is finished.
        var upgradable = tooLow.Where(structure => structure.isBuildFinished).MinBy(structure => structure.level);
        var rising = tooLow.Find(structure => !structure.isBuildFinished);
        if (upgradable is not null && (rising is null || Account.instance.GetAvailableBuildingSlot() is not null))
        {
            var tag = $"BuildCondition upgrade building {upgradable.Host.Name}";
            // A ruin's card rebuilds it, where a building's upgrades it.
            if (upgradable.isUnclaimed)
                Guide.PanAndPointAtButton<UIConstructHabitatStructureButton>(upgradable, tag);
            else
                Guide.PanAndPointAtButton<UIUpgradeContextMenuButton>(upgradable, tag);
        }
        else if (rising is not null)
            Guide.PanAndTap(rising, $"BuildCondition pointing at underConstruction building {rising.Host.Name}");
        else
        {
            // Each structure in the list is either finished or not, so both being null means that
            // the list is empty: enough are placed and none is below the level.
            throw new InvalidOperationException("Reached an unexpected case where the go button cant find a building to work on but " +
                "condition isn't passing. Maybe we're in an animation transitional state right now?");
        }
    }

    void GuideToBuildMenu()
    {
        if (!Template.isBuildable)
        {
            throw new BrokenParametersException(
                $"BuildCondition ({Host.Name}) wants to build more of a structure ({structureName}) but the "
                + "parameters say it's not buildable");
        }
        UIBuildMenu.instance.Show();
        UIBuildMenu.instance.SnapToItem(structureName);
        // PointAtOnly throws unless exactly one target has the tag, so the option must exist by
        // now.
        Guide.PointAtOnly(UIBuildOption.TutorialTargetTag(structureName));
    }

    /// <summary>
    /// With level 3, a risen structure of level 3 or more counts. If construction need not be
    /// finished, so does a level 2 one being worked on, but not a level 1 one, whose work leads
    /// only to level 2.
    /// </summary>
    bool Counts(Structure structure) =>
        (structure.level >= level && !IsStillAnimating(structure)) ||
        (!constructionMustBeFinished && !structure.isBuildFinished && structure.level == level - 1);

    /// <summary>
    /// Only a HabitatStructure can hold a count back; other kinds count as soon as their level is
    /// reached.
    /// </summary>
    bool IsStillAnimating(Structure structure) =>
        shouldWaitForBuildAnimation && structure is HabitatStructure { buildFinishedAnimationCoroutine: not null };
}
