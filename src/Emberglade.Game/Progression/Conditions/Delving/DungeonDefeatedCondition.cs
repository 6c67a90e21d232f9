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
            Guide.PanAndPointAt(entrance, $"{PanTag} {name}", $"DungeonEntrance ({name}) does not have a tutorial target assigned");
        else
            Guide.PanAndPointAtButton<UIExploreContextMenuButton>(entrance, $"{PanTag} {name}");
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
