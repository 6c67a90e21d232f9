namespace Emberglade.Game.Progression.Conditions.Delving;

/// <summary>A dungeon has been beaten.</summary>
public sealed class DungeonDefeatedCondition : GuidingCondition
{
    const string PanTag = "DungeonDefeatedCondition PointArrowToCompleteDungeon";

    [Authored] public string dungeonName = "";

    Dungeon Wanted => Dungeon.dungeonsByName.GetValueOrDefault(dungeonName) ?? throw new BrokenParametersException(
        $"DungeonDefeatedCondition ({Host.Name}) is referencing a dungeon ({dungeonName}) which does not exist");

    /// <summary>Leads to the fog that hides the entrance, to the menu that says what is missing, or to the entrance itself.</summary>
    public static void PointArrowToCompleteDungeon(DungeonEntrance entrance)
    {
        var name = entrance.structureName;
        if (entrance.GetLand() is { state: < Land.LandState.LockedByTrees } land)
            Guide.PanAndPointAtFloater(land, $"{PanTag} {land.Host.Name}", $"The {entrance.dungeon.dungeonName}");
        else if (entrance.CanSkipContextMenu())
            Guide.PanTo(entrance.Host.Position, $"{PanTag} {name}", () => PointAtEntrance(entrance));
        else
            Guide.PanAndPointAtButton<UIExploreContextMenuButton>(entrance, $"{PanTag} {name}");
    }

    /// <summary>
    /// At the sword over the entrance while it shows, since that is what is seen and tapped: at the entrance, the arrow took the sword's
    /// place, and the sword stepped aside from under it.
    /// </summary>
    static void PointAtEntrance(DungeonEntrance entrance)
    {
        if (!entrance.IsAlive()) return;
        var sword = entrance.Floater is { root.IsActiveInHierarchy: true } floater ? floater.Host.Find<TutorialTarget>() : null;
        Guide.PointAt(sword ?? entrance.Host.Find<TutorialTarget>() ?? throw new BrokenParametersException(
            $"DungeonEntrance ({entrance.structureName}) does not have a tutorial target assigned"));
    }

    protected override bool Evaluate() => Account.instance.dungeonsDefeated.Contains(Wanted.dungeonName);

    public override string Description() => Wanted.description;

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.clearDungeonIcon;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        PointArrowToCompleteDungeon(DungeonEntrance.dungeonEntrancesByDungeon[Wanted]);
    }
}
