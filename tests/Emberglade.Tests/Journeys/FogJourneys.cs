/*
 * Follows the mist over the island's regions: paying to lift it, waiting, revealing, and what
 * restarts, visits and Go buttons make of it. A reveal has a fixed order: tap the region's sign,
 * pay, let the time run out, come back by the sparkle arrow and tap Reveal!. It is over once the
 * region's lands are past the fog and their mists are no longer live, so tests wait for both.
 * Player does the tapping, while Region, Land, TreeManager and the camera controller are read
 * directly to check the outcome.
 */
namespace Emberglade.Tests.Journeys;

public sealed class FogJourneys
{
    const string Woods = RegionNames.WhisperingWoods;

    /// <summary>
    /// Covers the 50 coins the woods cost with 10 to spare, so that the payment can be read from
    /// what is left.
    /// </summary>
    static Situation WithCoins => Situations.NewVillage.Then(() => Seed.Item(Items.Coin, 60));

    [Fact]
    public void ARegionIsPaidForWaitedForFoundAgainAndRevealed()
    {
        using var player = Player.In(WithCoins);
        var region = Region.regionsByName[Woods];
        var terrain = TreeManager.instance.terrain;
        // One tree inside the region is kept to the end, so the same tree is seen shrouded before
        // the reveal and clear after it.
        var tree = terrain.Trees.First(each => Region.GetRegionContainingPosition(terrain.PositionOf(each)) == region);
        Assert.True(terrain.IsShrouded(tree));
        player.TapFogFloater(Woods);
        player.WaitFor("60 / 50");
        player.Tap(UIRegionRevealMenu.instance.revealButton);
        player.WaitUntil(() => player.Sees(Island.FloaterOf(Woods).timeRemainingLabel));
        Assert.Equal(10, player.Holds(Items.Coin));

        // The sparkle is the centre icon of an offscreen arrow, the kind FogArrows looks for, so
        // the view is moved first and the arrow is then the way back to the region.
        player.BringIntoView(new(60, 0, -70));
        player.WaitUntil(() => player.Sees(Icons.Sparkle));
        player.Tap(Icons.Sparkle);
        player.WaitForCamera();
        // Moves the view a little once the camera rests, so that Reveal! must still be in reach
        // after the player has dragged.
        player.Drag(player.ScreenCenter, player.ScreenCenter + new Vector2(200, 0));

        player.Tap("Reveal!");
        // Building is out of reach while the reveal plays.
        Assert.False(player.CanTap(player.FindNamed("Build Button")));
        player.WaitUntil(() => region.Lands.TrueForAll(land => land.IsPastFog && !land.mist.IsLive));
        player.Wait(1);
        Assert.Empty(FogArrows(player));
        Assert.False(terrain.IsShrouded(tree));
        // Lifting the fog does not open this land yet: its trees still lock it, which is why a
        // tree is chopped next.
        Assert.Equal(Land.LandState.LockedByTrees, Island.LandAt(IslandPlan.LandOf(DungeonNames.MossyHollow)).state);
        player.Chop(player.NearestTree(new(12, 0, -20)));
    }

    /// <summary>
    /// Ground past the fog may be built on, so no cloud stands over it or before it: each mist beside it keeps to its own land there
    /// and, where the ground lies behind it as the camera looks, hides no cell of it, as a new village's and a revealed region's show.
    /// </summary>
    [Fact]
    public void TheMistKeepsOffTheGroundPastTheFog()
    {
        using var player = Player.In(WithCoins);
        AssertKept(player, "a new village");
        player.TapFogFloater(Woods);
        player.Tap(UIRegionRevealMenu.instance.revealButton);
        // An hour outlasts the woods' timer, so this test goes straight to the reveal.
        player.SkipTime(TimeSpan.FromHours(1));
        player.BringIntoView(new(60, 0, -70));
        player.WaitUntil(() => player.Sees(Icons.Sparkle));
        player.Tap(Icons.Sparkle);
        player.WaitForCamera();
        player.Tap("Reveal!");
        player.WaitUntil(() => Region.regionsByName[Woods].Lands.TrueForAll(land => land.IsPastFog && !land.mist.IsLive));
        player.Step(2);
        AssertKept(player, "the woods revealed");

        // Takes each land whose mist is live and looks at its four neighbours. Where one is past
        // the fog, the box around the mist must not cross the shared edge, and must not hide a
        // cell in the first row beyond it from the camera.
        static void AssertKept(Player player, string when)
        {
            var camera = Camera.FindMain()!;
            var (checkedSides, half) = (0, IslandPlan.LandWidth / 2f);
            foreach (var land in LandManager.instance.lands)
            {
                if (land is null || !land.mist.IsLive) continue;
                var bank = Around(land.mist.Host.FindAllBelow<MeshRenderer>());
                foreach (var (di, dj) in new[] { (-1, 0), (1, 0), (0, 1), (0, -1) })
                {
                    var (ni, nj) = (land.i + di, land.j + dj);
                    // Range is tested before the array is read, as a step off the grid would
                    // throw. The pattern turns away empty places as well as lands still under fog.
                    if (ni < 0 || nj < 0 || ni >= LandManager.instance.lands.GetLength(0) || nj >= LandManager.instance.lands.GetLength(1)
                        || LandManager.instance.lands[ni, nj] is not { IsPastFog: true } open) continue;
                    checkedSides++;
                    // Lands run along x with i and along -z with j.
                    var (centre, outward) = (land.Host.Position, new Vector3(di, 0, -dj));
                    // Measures how far the box reaches past the edge, along the outward axis. For
                    // di = -1 the far side is bank.Min: with the centre at x = 10, half = 5 and
                    // Min.X = 4.8, it gives -4.8 + 10 - 5 = 0.2, an overlap. A mist that stops
                    // short gives a negative number.
                    var past = Vector3.Dot(outward, di != 0 ? (outward.X > 0 ? bank.Max : bank.Min) : (outward.Z > 0 ? bank.Max : bank.Min))
                        - Vector3.Dot(outward, centre) - half;
                    Assert.True(past <= 0.01f, $"In {when} the mist of land {land.landId} reaches {past:0.00} onto land {open.landId}.");
                    // The direction of the shared edge: z for a neighbour in i, x for a neighbour
                    // in j.
                    var along = new Vector3(MathF.Abs(dj), 0, MathF.Abs(di));
                    // Steps through the cell centres along the edge; a width of 10 would give -4.5
                    // to 4.5, ten cells.
                    for (var cell = -half + 0.5f; cell < half; cell++)
                    {
                        var ground = centre + outward * (half + 0.5f) + along * cell;
                        // A cube of side 1 stands on the cell in place of a building, raised by
                        // half its height so that its base rests on the ground.
                        var building = new Bounds(ground + Vectors.Up * 0.5f, Vector3.One);
                        Assert.False(Occlusion.Hides(camera, bank, building, 4),
                            $"In {when} the mist of land {land.landId} hides the cell at {ground} on land {open.landId}.");
                    }
                }
            }
            // Without this count the test would pass even if no mist lay beside open ground and
            // nothing had been compared.
            Assert.True(checkedSides > 4, $"In {when} only {checkedSides} mists lie beside open ground.");
        }

        // The box around the meshes' own corners, each built as it would be drawn.
        static Bounds Around(IEnumerable<MeshRenderer> looks)
        {
            // Starts inside out, so the first point sets both ends; at least one mesh is needed
            // for a real box.
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var look in looks)
            {
                var box = look.Mesh!.Build().Bounds;
                for (var corner = 0; corner < 8; corner++)
                {
                    // The three bits of the number pick the sides, 0 giving -1 and 1 giving 1:
                    // corner 5, binary 101, becomes (1, -1, 1).
                    var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
                    // All eight corners go into world space, because a turned mesh can have its
                    // outermost point at a different corner than its own box suggests.
                    var point = Vector3.Transform(box.Center + box.Extents * sign, look.Host.WorldMatrix);
                    (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
                }
            }
            return new Bounds((min + max) / 2, max - min);
        }
    }

    [Fact]
    public void ThePanelOffersNothingToThePoorAndNamesTheDungeonThatIsInTheWay()
    {
        using var player = Player.In(Situations.NewVillage);
        var menu = UIRegionRevealMenu.instance;
        player.TapFogFloater(Woods);
        Assert.False(menu.revealButton.Interactable);
        // The button is not interactable, yet a tap on it must still say how many coins are
        // lacking.
        player.Tap(menu.revealButton);
        player.WaitFor($"more Coins to explore {Woods}.", seconds: 1);
        player.CloseMenu();

        player.TapGround(IslandPlan.CenterOf((4, 7)));
        player.WaitFor(RegionNames.LagoonShore);
        player.WaitFor(Dungeon.dungeonsByName[DungeonNames.MossyHollow].description);
        // Here the button is not shown at all, unlike in the woods above, where only coins were
        // missing and it stayed in sight.
        Assert.False(player.Sees(menu.revealButton));
    }

    /// <summary>
    /// In the first task the mist's panel offers Go to a den whose mist the story has yet to point out: the Go says what must come
    /// first, leaves the view where it was and points at nothing.
    /// </summary>
    [Fact]
    public void AGoToADenUnderUnseenMistSaysWhatComesFirst()
    {
        using var player = Player.NewGame();
        var overlay = UIRecommendedQuestOverlay.instance;
        // Plays the story up to the first task, where the grove's arrow is up and the overlay's Go
        // can be used.
        new Newcomer(player).PlayUntil(() => UITerrainTreeTutorialArrow.instance.root.IsActiveSelf && overlay.goButton.Interactable);
        player.WaitForCamera();
        player.TapGround(IslandPlan.CenterOf((4, 7)));
        player.WaitFor(Dungeon.dungeonsByName[DungeonNames.MossyHollow].description);
        var view = WorldPanCameraController.instance.controlledCamera.Host.Position;
        player.Tap(player.Shown<UIConditionRequirement>().Single().goButton);
        player.WaitFor($"The {DungeonNames.MossyHollow} lies under the mist of {Woods}.", seconds: 1);
        // Gives a pan time to begin, so that the unchanged camera position below means something.
        player.Wait(2);
        Assert.Equal(view, WorldPanCameraController.instance.controlledCamera.Host.Position);
        Assert.Null(UITutorialArrow.instance.target);
        Assert.True(ArrowsDrawn(player) <= 1);

        // The grove's arrow fades while the words are up, which leave it no room.
        player.WaitUntil(() => !player.Sees(DungeonNames.MossyHollow), seconds: 10);
        player.Tap(overlay.goButton);
        player.WaitForCamera();
        player.Step(2);
        Assert.Equal(1, ArrowsDrawn(player));
        Assert.True(UITerrainTreeTutorialArrow.instance.shownArrow is { } shown && player.Sees(shown));

        // A Go led on through the den that another's mist waits for names its own den, and the mist to lift first.
        player.WaitUntil(() => !player.Sees(DungeonNames.MossyHollow), seconds: 10);
        // The condition is made here and its Go followed directly, so no panel has to be opened
        // for this den.
        new SceneObject("Goal").Add(new DungeonDefeatedCondition { dungeonName = DungeonNames.SnakeTemple }).FollowGoButton();
        player.WaitFor($"The {DungeonNames.SnakeTemple} lies beyond the mist of {Woods}. Lift that mist first.", seconds: 1);
        // Holds only because the earlier notice, which named this den, was waited out first.
        Assert.False(player.Sees(DungeonNames.MossyHollow));
    }

    /// <summary>
    /// Many images may use the arrow sprite, so only those under the two tutorial arrows are
    /// counted.
    /// </summary>
    static int ArrowsDrawn(Player player) => player.Shown<Image>().Count(image => image.Sprite == Icons.Arrow
        && (image.Host.IsWithin(UITutorialArrow.instance.Host) || image.Host.IsWithin(UITerrainTreeTutorialArrow.instance.Host)));

    /// <summary>
    /// A den under the mist of a region that waits for another den leads on to that one, and so on to the first mist that can be lifted.
    /// </summary>
    [Fact]
    public void AGoToADenBehindOtherDensLeadsToTheFirstMistThatCanBeLifted()
    {
        using var player = Player.In(Situations.NewVillage);
        var floater = Island.FloaterOf(Woods);
        // The goal is the caverns, but a single Go must follow the whole chain and end at the sign
        // of the woods.
        new SceneObject("Goal").Add(new DungeonDefeatedCondition { dungeonName = DungeonNames.CrystalCaverns }).FollowGoButton();
        player.WaitForCamera();
        // The pan frames the sign clear of the HUD, where it can be tapped.
        Assert.Same(floater.tutorialTarget, UITutorialArrow.instance.target);
        Assert.True(player.CanTap(floater.background));
    }

    [Fact]
    public void AnInstantRegionRevealsItselfOnceAnotherPanIsOver()
    {
        using var player = Player.In(Situations.NewVillage.Adjusted(scene =>
            scene.Find<Region>(each => each.regionName == Woods).revealDurationInMinutes = 0));
        WorldPanCameraController.instance.BeginUninterruptibleCameraPan(new(60, 0, -60), "a tour", null, panSpeed: 20);
        // With a duration of 0 the timer is over as soon as it starts, so only the pan begun above
        // can hold the reveal back. Nobody taps Reveal! here.
        Region.regionsByName[Woods].revealStartTime = TimeKeeper.instance.Now;
        player.WaitUntil(() => Region.regionsByName[Woods].IsRevealed);
    }

    [Fact]
    public void ARestartKeepsTheNameThePeopleAndTheTimerAndOpensOnTheLatestRegion()
    {
        using var player = Player.In(Situations.NewVillage.Then(() =>
        {
            Seed.Conquest(Woods, DungeonNames.MossyHollow);
            Seed.Item(Items.Coin, 200);
        }));
        player.Tap("Name me!");
        // The name carries markup on purpose: it must come back after the restart as plain text,
        // tags included.
        player.NameVillage("<b>Glen</b>");
        player.StartReveal(RegionNames.LagoonShore);
        // Counted before a tree is tapped; the chopping has barely begun at the restart, so no
        // tree may be missing afterwards.
        var standing = TreeManager.instance.terrain.StandingTrees.Length;
        player.TapGround(player.NearestTree(new(30, 0, -55)));
        player.Step(10);
        var veska = Worker.GetWorkerByIdentifier(People.Veska).Host.Position;

        player.Restart();
        Assert.Contains("<b>Glen</b>", player.Texts);
        Assert.Equal(standing, TreeManager.instance.terrain.StandingTrees.Length);
        // Leaves 1.5 units for a step or two taken around the restart.
        Assert.InRange(Vector3.Distance(veska, Worker.GetWorkerByIdentifier(People.Veska).Host.Position), 0, 1.5f);
        Assert.Equal(Land.LandState.ClearingFog, Island.LandAt((3, 7)).state);
        // The view opens on the woods, the latest region already revealed, and not on the shore
        // whose fog is still clearing.
        Assert.Equal(Region.regionsByName[Woods].regionCamera!.Host.Position,
            WorldPanCameraController.instance.controlledCamera.Host.Position);
    }

    [Fact]
    public void AVisitTakesNoTapsAndLeavesTreesAndFloatersAsTheyWere()
    {
        using var player = Player.In(WithCoins);
        var standing = TreeManager.instance.terrain.StandingTrees.Length;
        player.StartReveal(Woods);
        player.Wait(6);
        var spot = player.NearestTree(new(30, 0, -55));
        player.TapGround(spot);
        player.Tap(spot + Vectors.Up);

        // Work has to be under way for the next check to count: starting the visit drops both
        // tasks at once.
        Assert.Equal(2, WorkerManager.instance.GetExistingTasks<ChopTreeWorkerTask>().Count);
        VisitingNeighborManager.instance.VisitNeighborSanctuary();
        Assert.Empty(WorkerManager.instance.GetExistingTasks<ChopTreeWorkerTask>());
        player.WaitFor("Loading Oriel's Sanctuary");
        player.WaitUntil(() => !UISanctuaryLoadingScreen.instance.root.IsActiveSelf);
        // The same region counts as revealed on the neighbour's land, though at home its reveal
        // has only been started.
        Assert.True(Region.regionsByName[Woods].IsRevealed);
        while (player.Sees("Tap to continue"))
        {
            player.TapAt(player.ScreenCenter);
            player.Wait(1);
        }
        player.TapGround(player.NearestTree());
        Assert.Empty(TreeManager.instance.interactableTrees);
        // Zooming still works on a visit: two notches back widen the view by about 3.
        var size = WorldPanCameraController.instance.currentOrthographicSize;
        player.Wheel(-2);
        player.Wait(.5f);
        Assert.InRange(WorldPanCameraController.instance.controlledCamera.OrthographicSize - size, 2.9f, 3.1f);

        VisitingNeighborManager.instance.GoBackToPlayerSanctuary();
        player.WaitUntil(() => !UISanctuaryLoadingScreen.instance.root.IsActiveSelf);
        // Compares with what would be saved, so neither the dropped chopping tasks nor the taps
        // during the visit may have cost a tree.
        Assert.Equal(standing, TreeManager.instance.GetTreeSaveState().treeInstances.Length);
        Assert.Single(FogArrows(player));
        // The reveal begun before the visit must still be there to finish.
        player.FinishReveal(Woods);
    }

    [Fact]
    public void FogThatWasLiftedAtHomeStillLiesOverTheNeighboursLand()
    {
        using var player = Player.In(Situations.MidGame);
        var crags = Region.regionsByName[RegionNames.EmberCrags];
        // Taken before the fog is lifted, as the neighbour's crags must look the way these did
        // while covered.
        var look = Look();
        crags.revealStartTime = TimeKeeper.instance.Now;
        player.FinishReveal(crags.regionName);

        VisitingNeighborManager.instance.VisitNeighborSanctuary();
        player.WaitUntil(() => !UISanctuaryLoadingScreen.instance.root.IsActiveSelf);
        Assert.Equal(look.Meshes, Look().Meshes);
        Assert.Equal(look.Billows, Look().Billows);

        // Where the billows stand, which melting lifts, rather than each mesh, which keeps off whatever ground is open in the village shown.
        (List<(bool, float)> Meshes, Vector3 Billows) Look() => (
            crags.Lands[0].view.FindAllBelow<MeshRenderer>().ConvertAll(mesh => (mesh.IsLive, mesh.Tint.A)),
            crags.Lands[0].mist.Host.FindDescendant("Billows")!.Position);
    }

    /// <summary>
    /// The sprite tells these arrows from other offscreen indicators of the same type.
    /// </summary>
    static List<UIOffscreenIndicator> FogArrows(Player player) =>
        player.World.FindAll<UIOffscreenIndicator>().FindAll(arrow => arrow.centerImage.Sprite == Icons.Sparkle);
}
