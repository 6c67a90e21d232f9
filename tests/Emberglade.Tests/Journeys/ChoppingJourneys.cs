/*
 * Plays the felling of trees through a simulated player and checks what the world holds
 * afterwards: which trees are queued, what was paid, which land opened and what a save would
 * contain. Each test opens its own world with Player.In before it touches Trees, because the
 * managers are reached through static instances, and then alternates input with stepped or awaited
 * time. The static helpers in the middle cast the pointer's own rays against structures, tree
 * boxes and the ground, so that a test can pick screen spots whose right outcome is known before
 * it taps them.
 */
namespace Emberglade.Tests.Journeys;

public sealed class ChoppingJourneys
{
    /// <summary>
    /// Read anew at each use instead of being kept in a field, so nothing is held over from one
    /// test's world to the next.
    /// </summary>
    static TreeManager Trees => TreeManager.instance;

    [Fact]
    public void ATappedTreeIsMarkedFelledAndPaidForAndItsChestPaysOnce()
    {
        using var player = Player.In(Situations.NewVillage);
        // With (1, 7) the one tree felled here leaves a chest, and that chest pays the 7 coins
        // checked at the end.
        Trees.overrideChestDropDecider = new PeriodicChestDropDecider(1, 7);
        var (wood, spot) = (player.Holds(Items.Wood), player.NearestTree());
        // The tap aims 0.4 beside the trunk, so the tree has to be found by its nearness to the
        // tapped ground.
        player.TapGround(spot + new Vector3(0, 0, .4f));
        player.Step(2);
        var tree = Assert.Single(Trees.interactableTrees);
        Assert.NotEqual(Material.Foliage, tree.Host.GetBelow<MeshRenderer>().Material);

        var energy = HUD.SupergameHUDInstance.currencyDisplaysByItemIdentifier[Items.Energy];
        // The label takes the shortfall colour once energy is spent (19 of 20, as checked below),
        // so this waits for the payment. By then the worker must stand within 1.1 of the tree.
        player.WaitUntil(() => energy.quantityLabel.Color == CostText.Shortfall);
        Assert.InRange(Vector3.Distance(Worker.GetWorkerByIdentifier(People.Veska).Host.Position, spot), 0, 1.1f);
        player.WaitFor($"{wood + 10}");
        Assert.True(player.Sees("19 / 20") && player.Sees(energy.refillTimeRemainingLabel));

        player.WaitForChopping();
        Seed.Clearing((1, 6), (2, 6), (3, 6));
        var chest = player.Owned(StructureNames.WoodChest);
        player.TapStructure(chest);
        // The second tap comes while the chest is still opening. A total of 7 and not 14 shows
        // that it paid nothing more.
        player.TapStructure(chest);
        player.Wait(3);
        Assert.Equal((7, true), (player.Holds(Items.Coin), chest.IsDestroyed));
    }

    /// <summary>The chest takes a second to open: its bubble goes with the tap, so that the tap is seen to be heard.</summary>
    [Fact]
    public void AChestsBubbleGoesAtTheTapThatOpensIt()
    {
        using var player = Player.In(Situations.NewVillage);
        Trees.overrideChestDropDecider = new PeriodicChestDropDecider(1, 7);
        player.TapGround(player.NearestTree() + new Vector3(0, 0, .4f));
        player.WaitForChopping();
        var chest = player.Owned(StructureNames.WoodChest);
        var bubble = player.World.FindAll<ChestBubble>().Single(bubble => bubble.Chest == chest);
        player.WaitUntil(() => player.Sees(bubble), seconds: 2);
        // Counted after the felling and before the tap, so that the later comparisons see only
        // what the chest pays.
        var coins = player.Holds(Items.Coin);
        player.TapBubble(chest, bubble);
        // A single step separates the two effects: the bubble must be gone already, while the
        // coins come only when the chest has opened, within the three seconds waited below.
        player.Step();
        Assert.False(player.Sees(bubble), "The bubble stood on after the tap.");
        Assert.Equal(coins, player.Holds(Items.Coin));
        player.Wait(3);
        Assert.Equal((coins + 7, true), (player.Holds(Items.Coin), chest.IsDestroyed));
    }

    /// <summary>
    /// The first tap queues a tree, and the second is aimed one unit up the same tree. As that one
    /// is queued already, the tap must pass to a neighbour, which gives two entries instead of one.
    /// </summary>
    [Fact]
    public void ATapOnAQueuedTreeQueuesItsNeighbour()
    {
        using var player = Player.In(Situations.NewVillage);
        var spot = player.NearestTree(new(30, 0, -55));
        player.TapGround(spot);
        player.Tap(spot + Vectors.Up);
        Assert.Equal(2, Trees.interactableTrees.Count);
    }

    [Fact]
    public void ATapOnACrownChopsThatTreeAndNotTheOneBehindIt()
    {
        using var player = Player.In(Situations.NewVillage);
        var grove = Island.TreesOn(IslandPlan.FirstGrove);
        // The rays below depend on where the camera stands, so the view has to be set before a
        // tree is chosen by them.
        player.BringIntoView(grove[0]);

        // The ray through a crown meets the ground behind its tree, nearer the next tree back for some of the grove.
        var tree = grove.First(tree => player.NearestTree(GroundBehind(tree + CrownHeight)) != tree);
        // Only a tree picked this way tells the two readings apart: choosing by the ground behind
        // the crown would queue a different tree, and the comparison would fail.
        player.Tap(tree + CrownHeight);
        Assert.Equal(tree, Trees.TreePositionInWorldCoordinate(Assert.Single(Trees.interactableTrees).terrainTree));
    }

    /// <summary>
    /// Added to the foot of a tree to get a point in its crown: a tree at (3, 0, -50) is tapped at
    /// (3, 2.2, -50).
    /// </summary>
    static readonly Vector3 CrownHeight = 2.2f * Vectors.Up;

    [Fact]
    public void ABuildingBesideTheWoodsTakesItsTapsAndATreeBeforeItStillChops()
    {
        using var player = Player.In(Situations.NewVillage);
        var grounds = Seed.Building(StructureNames.BreedingGrounds, cell: (10, -48));
        player.BringIntoView(grounds.Host.Position);

        // Spots on the building, in front of which the ray meets no tree, and behind which it meets ground within reach of one.
        var behind = Spots().Where(spot => FirstTappableHit(spot) is { } hit && hit.Collider.Host.Find<Structure>() == grounds
            && !PassesATree(VillagePointer.RayThrough(spot), hit.Distance) && IsByATree(spot)).ToList();
        // Guards the sampling below as well as the setup: with fewer than 10 spots, Count / 10
        // would be 0 and the remainder would throw.
        Assert.True(behind.Count > 40, $"only {behind.Count} spots");
        // Takes a spread of spots instead of all. With 125 spots the stride is 12, so indexes 0,
        // 12 and so on up to 120 are tapped, 11 in all.
        foreach (var spot in behind.Where((_, index) => index % (behind.Count / 10) == 0))
        {
            player.TapAt(spot);
            Assert.Equal((grounds, 0), (Structure.selection, Trees.interactableTrees.Count));
            // Cleared so that the next tap has to select the building by itself, and so that the
            // null check after the loop means something.
            Structure.selection = null;
        }

        // A crown that hides part of the building.
        var before = Island.TreesOn((1, 6)).First(tree => FirstTappableHit(PointOf(tree + CrownHeight))?.Collider.Host == grounds.Host);
        // FirstTappableHit looks only at structures, so this tree's crown lies on a ray that goes
        // on to the building. The tap must queue the tree and leave the building unselected.
        player.Tap(before + CrownHeight);
        Assert.Single(Trees.interactableTrees);
        Assert.Null(Structure.selection);

        // Near the middle of land (2, 6), a tap on the ground beside a tree still queues it, which
        // takes the list from 1 to 2.
        var open = player.NearestTree(IslandPlan.CenterOf((2, 6)));
        player.TapGround(open + new Vector3(0, 0, .4f));
        Assert.Equal(2, Trees.interactableTrees.Count);

        // Lays a grid of 160 by 90 points over the screen, whatever its size. On a screen of 1280
        // by 720 that is a point every 8 pixels, from 0 to 1272 across and 0 to 712 up.
        IEnumerable<Vector2> Spots() =>
            from x in Enumerable.Range(0, 160)
            from y in Enumerable.Range(0, 90)
            select new Vector2(x, y) * player.World.ScreenSize / new Vector2(160, 90);
    }

    static Vector2 PointOf(Vector3 point) => VillageCanvas.ScreenPointOf(point).XY();

    /// <summary>
    /// Takes the first hit, in the order RaycastAll gives them, that belongs to a structure. The
    /// cast to a nullable makes "no such hit" come back as null, where a plain struct would give a
    /// default hit that looks real.
    /// </summary>
    static RayHit? FirstTappableHit(Vector2 spot) => PhysicsWorld.Current.RaycastAll(VillagePointer.RayThrough(spot))
        .Cast<RayHit?>().FirstOrDefault(hit => hit!.Value.Collider.Host.Find<Structure>() is not null);

    /// <summary>
    /// Tells whether the ray enters the box of a standing tree nearer than the given distance,
    /// which callers set to the distance of the building's hit.
    /// </summary>
    static bool PassesATree(Ray ray, float before)
    {
        foreach (var tree in Trees.terrain.StandingTrees)
        {
            // The box belongs to the tree's kind, so its centre and size are both scaled to the
            // single tree: a centre 2 up on a tree of height scale 1.5 lies 3 up.
            var box = Trees.terrain.TreeKinds[tree.KindIndex].Get<BoxCollider>();
            var scale = new Vector3(tree.WidthScale, tree.HeightScale, tree.WidthScale);
            if (ray.Enters(new Bounds(Trees.terrain.PositionOf(tree) + box.Center * scale, box.Size * scale), out var distance)
                && distance < before) return true;
        }
        return false;
    }

    /// <summary>
    /// Repeats the rule for a ground tap: the ray must meet the ground, and a tree on choppable
    /// land must lie within GroundTapReach of that point, the limit included. A ray that misses the
    /// ground gives false before any tree is looked at.
    /// </summary>
    static bool IsByATree(Vector2 spot) => VillagePointer.RayThrough(spot).HitsGround(out var ground)
        && Trees.terrain.Trees.Any(tree => Trees.TerrainTreeDistanceFromPoint(tree, ground) <= TreeManager.GroundTapReach
            && Trees.IsTreeContainedInChoppableLand(tree));


    /// <summary>
    /// Follows the sight line through a raised point down to the ground. The answer of HitsGround
    /// is not looked at, so the point must be one whose ray does come down.
    /// </summary>
    static Vector3 GroundBehind(Vector3 point)
    {
        VillagePointer.RayThrough(VillageCanvas.ScreenPointOf(point).XY()).HitsGround(out var ground);
        return ground;
    }

    /// <summary>
    /// Over every tree near a producer whose bubble is up, from afar, where a tree's arrow falls on the bubbles over the buildings: they
    /// give way to it, sliding or fading off it, so that none shows under it, and a tap on the arrow fells its tree.
    /// </summary>
    [Fact]
    public void TheFloatersThatTheTreeArrowFallsOnGiveWayToIt()
    {
        using var player = Player.In(Situations.MidGame);
        player.SkipTime(TimeSpan.FromMinutes(3));
        player.Wheel(-30);
        player.Wait(1);
        var arrow = UITerrainTreeTutorialArrow.instance;
        var choppable = Trees.terrain.Trees.Where(Trees.IsTreeContainedInChoppableLand).Select(Trees.TreePositionInWorldCoordinate).ToList();

        int meetings = 0;
        (Vector3 Tree, Vector2 Spot)? fallen = null;
        foreach (var producer in Structure.structuresByGuid.Values.OfType<Producer>().Where(producer => producer.IsCollectible()).ToList())
        {
            player.BringIntoView(producer.Host.Position);
            foreach (var tree in choppable.Where(tree => Vector3.Distance(tree, producer.Host.Position) < 16))
            {
                // The arrow is put up only to learn its area, then taken away for a step, so that
                // the first count shows what lies there without it.
                var area = ArrowOver(tree);
                Guide.PointAtTree(null);
                player.Step();
                // What would lie under the arrow, were it not there.
                if (Meetings(area).Count == 0) continue;
                meetings++;
                // Keeps only the first meeting, whose tree and spot serve the tap at the end.
                fallen ??= (tree, area.Center);
                // The arrow goes up again and its area is read afresh. An overlap counts only if
                // it is more than 12 both ways, so one of 40 by 12 is let pass.
                var under = Meetings(ArrowOver(tree));
                Assert.True(under.Count == 0, $"Over the tree at {tree}, {string.Join(", ", under.Select(control => control.Host.Path))} lies under the arrow.");
            }
        }
        // Without this floor the test would pass when no floater ever lay under an arrow.
        Assert.True(meetings > 10, $"only {meetings} meetings");

        var (felled, spot) = fallen!.Value;
        // The loop leaves the arrow over some other tree or taken down, so it has to be put back
        // before it is tapped.
        ArrowOver(felled);
        player.TapAt(spot);
        Assert.Equal(felled, Trees.TreePositionInWorldCoordinate(Assert.Single(Trees.interactableTrees).terrainTree));

        // Where the arrow's tap area lies once the arrow has settled over the tree.
        Area ArrowOver(Vector3 tree)
        {
            Guide.PointAtTree(tree);
            player.Step();
            return arrow.downArrow.GetBelow<Button>().Host.Rect.ScreenArea;
        }

        // The floaters' controls that show over that area.
        List<Button> Meetings(Area area) =>
            [.. player.Shown<Button>().Where(control => control.Host.FindAbove<UIFloater>() is not null
                && area.Intersection(control.Host.Rect.ScreenArea) is { Width: > 12, Height: > 12 })];
    }

    [Fact]
    public void TwoWorkersCannotFellTwoTreesWithTheEnergyForOne()
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Worker(People.Bram)));
        Seed.Item(Items.Energy, 1);
        var standing = Trees.terrain.StandingTrees.Length;
        var grove = Island.TreesOn(IslandPlan.FirstGrove).Take(4).ToList();
        player.BringIntoView(grove[0]);

        // Both stand at their trees, so that both swing before either has paid.
        foreach (var (name, tree) in ((string[])[People.Veska, People.Bram]).Zip(grove))
            Worker.GetWorkerByIdentifier(name).navMeshAgent.Warp(tree);
        // Four trees are queued against energy for one, so there is work left over for both
        // workers after the first payment.
        grove.ForEach(tree => Trees.DidTapTerrainAtPosition(tree));
        Assert.Equal(4, Trees.interactableTrees.Count);

        player.WaitForChopping();
        // One tree falls and the count of standing trees drops by just that one. The other three
        // tasks must be given up, not left waiting.
        Assert.Equal((1, standing - 1), (Trees.numberTreesChopped, Trees.terrain.StandingTrees.Length));
        Assert.True(player.Sees(UIOutOfEnergy.instance.root));
        Assert.Empty(WorkerManager.instance.GetExistingTasks<ChopTreeWorkerTask>());
    }

    [Fact]
    public void ClearingALandChangesItsGroundAndMakesRoomToBuild()
    {
        using var player = Player.In(Situations.NewVillage);
        var land = Island.LandAt(IslandPlan.FirstGrove);
        // Asserting that an "or" is false demands both parts: the tile is closed to building and
        // the habitat ground is not shown yet.
        Assert.False(GridUtility.CanOccupyTile(17, -55, null) || land.habitatTile!.IsActiveSelf);
        Trees.overrideChestDropDecider = new PeriodicChestDropDecider(0, 1);
        player.ClearLand(IslandPlan.FirstGrove);
        Assert.True(GridUtility.CanOccupyTile(17, -55, null) && land.habitatTile!.IsActiveSelf && !land.badHabitatTile!.IsActiveSelf);
    }

    [Fact]
    public void HidingTreesEndsAFallAndKeepsTheirLandLocked()
    {
        using var player = Player.In(Situations.NewVillage);
        var (standing, centre) = (Trees.terrain.StandingTrees.Length, IslandPlan.CenterOf(IslandPlan.FirstGrove));
        player.TapGround(player.NearestTree());
        // The tree counts as chopped before its fall is over, so the hiding below can come in the
        // middle of the fall.
        player.WaitUntil(() => Trees.numberTreesChopped == 1);
        Trees.HideTreesInCircularArea(centre, 8);
        player.Step(5);
        Assert.Empty(Trees.interactableTrees);
        Assert.Equal(Land.LandState.LockedByTrees, Island.LandAt(IslandPlan.FirstGrove).state);
        // Hidden trees must still be saved and only the felled one left out: of 1200 standing,
        // 1199 are written, and the same 1199 stand again once shown.
        Assert.Equal(standing - 1, Trees.GetTreeSaveState().treeInstances.Length);
        Trees.ShowHiddenTrees();
        Assert.Equal(standing - 1, Trees.terrain.StandingTrees.Length);
    }

    [Fact]
    public void AnAutosaveInTheBackgroundWritesTheSameText()
    {
        using var player = Player.In(Situations.NewVillage);
        // The village's name holds text that looks like an empty tree state, so the composer must
        // not take the name for the trees' place.
        var state = new SaveStateManager.SaveState { villageName = "\"treeSaveState\":null", treeSaveState = Trees.GetTreeSaveState() };
        var composer = new SaveComposer();
        Assert.Equal(SaveFormat.Write(state), composer.Begin(state)());

        state.treeSaveState = Trees.GetTreeSaveState();
        // The same composer runs again after the last tree has changed, so tree text kept from the
        // first run would no longer match.
        state.treeSaveState.treeInstances[^1].HeightScale /= 2;
        Assert.Equal(SaveFormat.Write(state), composer.Begin(state)());
    }

    [Fact]
    public void EveryTreeBelongsToTheLandThatItStandsOn()
    {
        using var player = Player.In(Situations.NewVillage);
        // Checked first because a check over all trees would also pass on an empty island. Both
        // ends of the range are allowed.
        Assert.InRange(Trees.terrain.StandingTrees.Length, 1150, 1400);
        Assert.All(Trees.terrain.Trees.Select(Trees.TreePositionInWorldCoordinate), tree =>
            Assert.True(LandManager.instance.GetLandAtWorldCoordinate(tree.X, tree.Z) is { region: not null } land
                && land.DoesContainWorldSpacePoint(tree)));
    }
}
