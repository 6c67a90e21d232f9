namespace Emberglade.Content.Village.Construction;

/// <summary>The requirements that a level can have. Each makes a fresh condition for every template that asks for it.</summary>
public static class Needs
{
    public static Func<Condition> Built(string structure, int level = 1) =>
        () => new BuildCondition { structureName = structure, level = level, quantity = 1, constructionMustBeFinished = true };

    public static Func<Condition> TownHall(int level) => Built(StructureNames.TownHall, level);

    public static Func<Condition> Beaten(string dungeon) => () => new DungeonDefeatedCondition { dungeonName = dungeon };

    public static Func<Condition> Raised(string breed, int level = 1) =>
        () => new DragonLevelCondition { dragonClassId = breed, minLevel = level };
}
