namespace Emberglade.Playtest.Arranging;

public static partial class Seed
{
    /// <summary>Lifts a region's fog. Its trees still stand.</summary>
    public static void Region(string name)
    {
        var region = Game.Village.Lands.Region.regionsByName[name];
        region.revealStartTime = TimeKeeper.instance.Now - TimeSpan.FromMinutes(region.revealDurationInMinutes);
        foreach (var land in region.Lands.Where(land => !land.IsPastFog))
            land.state = Land.LandState.LockedByTrees;
    }

    /// <summary>Takes all trees off some lands.</summary>
    public static void Clearing(params GridPoint[] lands)
    {
        var trees = TreeManager.instance;
        bool StandsOn(TreeInstance tree, GridPoint land) => Island.LandAt(land)
            .DoesContainWorldSpacePoint(trees.TreePositionInWorldCoordinate(tree));
        trees.terrain.Trees = [.. trees.terrain.Trees.Where(tree => !lands.Any(land => StandsOn(tree, land)))];
    }

    /// <summary>A region as it is once its den is beaten: no fog, no trees on the den's land, and the ruins there rebuilt.</summary>
    public static void Conquest(string region, string dungeon, params string[] rebuilt)
    {
        Region(region);
        Clearing(IslandPlan.LandOf(dungeon));
        Victory(dungeon);
        foreach (var ruin in rebuilt)
            Level(ruin, 1);
    }

    public static void Worker(string name)
    {
        var worker = CharacterBrain.charactersByName[name];
        worker.Unlock();
        worker.agent.Warp(name == People.Bram ? new(30.6f, 0, -37.8f) : new(9.8f, 0, -40.4f));
    }
}
