namespace Emberglade.Tests.Journeys;

/// <summary>The build, context and upgrade menus, and the workers whom they send out.</summary>
public sealed class BuildingJourneys
{
    static Worker Veska => Worker.GetWorkerByIdentifier(People.Veska);

    [Fact]
    public void OptionsThatCannotBeBuiltAreDimmedAndSayWhy()
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Item(Items.Wood, 0)));
        player.Tap("Build");
        player.Wait(.3f);
        var options = player.World.FindAll<UIBuildOption>();
        var locked = options.Last(option => option.lockedView.IsActiveSelf);
        Assert.True(locked.image.IsGrey);

        UIBuildMenu.instance.SnapToItem(locked.structure.structureName);
        player.Tap(locked);
        player.WaitFor($"Requires {locked.structure.levels[0].UnmetConditions()[0].Description()}");

        UIBuildMenu.instance.SnapToItem(StructureNames.LumberMill);
        player.Tap(options.First(option => option.enabledBackground.IsActiveSelf
            && option.structure.buildMaterials.ContainsKey(Items.Wood)));
        player.WaitFor("You have insufficient materials to build that.");

        Seed.Building(StructureNames.LumberMill);
        player.Tap(options.Single(option => option.structure.structureName == StructureNames.LumberMill));
        player.WaitFor("You already own the maximum number of that building.");
        Assert.True(UIBuildMenu.instance.IsActive());

        // The answer goes with the menu that it answered, rather than stay over the next placing.
        Seed.Item(Items.Wood, 500);
        var next = options.First(option => option.structure.structureName != StructureNames.LumberMill
            && option.enabledBackground.IsActiveSelf && option.structure.CanAffordBuildMaterials() && !option.structure.HasReachedBuildLimit());
        UIBuildMenu.instance.SnapToItem(next.structure.structureName);
        player.Tap(next);
        player.Step();
        Assert.True(StructureManager.instance.isMovingStructure, "No placing began.");
        Assert.False(player.Sees("You already own the maximum number of that building."), "The answer stayed over the next placing.");
    }

    /// <summary>Each locked card's requirements, a dungeon's long name among them, fit inside the card under its padlock, in a short window and a tall one.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void EveryLockedCardsRequirementsFitTheCard(int width, int height)
    {
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        player.Tap("Build");
        player.Wait(.3f);
        var locked = player.World.FindAll<UIBuildOption>().Where(option => option.lockedView.IsActiveSelf).ToList();
        Assert.Contains(locked, option => option.buildRequirementContainer.FindAllBelow<Label>().Any(label => label.Text.Length > 40));
        foreach (var option in locked)
        {
            UIBuildMenu.instance.SnapToItem(option.structure.structureName);
            player.Wait(.3f);
            player.FailOnOverlaps();
            var needs = option.buildRequirementContainer.Rect.ScreenArea;
            var padlock = option.lockedView.FindAllBelow<Image>().Single(image => image.Sprite == Icons.Lock).Host.Rect.ScreenArea;
            Assert.False(needs.Overlaps(padlock), $"The {option.structure.structureName} card's needs cover its padlock.");
        }
    }

    /// <summary>A tall window's column of buttons reaches into the middle, where a panel stands.</summary>
    [Fact]
    public void TheCatalogueOpensClearOfTheHudInATallWindow()
    {
        var (width, height) = (720, 1280);
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Dragon(Breeds.Fire))).Resize(width, height);
        player.Tap("Build");
        player.Wait(.5f);
        var window = UIBuildMenu.instance.root.FindChild("Window")!.Rect.ScreenArea;
        foreach (var piece in HudPiece.All)
            Assert.False(piece.Host.Rect.ScreenArea.Overlaps(window), $"{piece.Host.Name} under the catalogue in {width} × {height}");
    }

    [Fact]
    public void AWorkerStartsTheTimerOnArrivalCanBeSparedForATreeAndCelebratesTheFinish()
    {
        using var player = Player.In(Situations.NewVillage);
        var figure = Assert.Single(player.World.FindAll<NPCBuilder>()).Host;
        var hut = figure.Position;
        var patch = player.StartPlacing(StructureNames.BerryPatch);
        player.DragTo(patch, new(11.5f, 0, -46.5f));
        Assert.Equal((10, -48), (patch.gridX, patch.gridZ));
        player.ConfirmPlacement();
        Assert.Null(patch.buildStartTime);

        player.WaitUntil(() => patch.buildStartTime is not null);
        // Beside the patch's walls, which are 1.5 units from its middle, at most as far out as a corner's standing place.
        Assert.InRange(Vector3.Distance(Veska.Host.Position, patch.Host.Position), 1, MathF.Sqrt(2) * (1.5f + BuildStructureWorkerTask.SearchDistance));
        player.Step(3);
        Assert.Equal(1, Veska.animator.GetLayerWeight(Worker.BuildingLayer));
        player.WaitUntil(() => Vector3.Distance(figure.Position, hut) > 3);
        Assert.Equal(1, figure.GetBelow<Animator>().GetFloat("forward"));
        Assert.InRange(Vectors.Angle(figure.Forward, figure.Position - hut), 0, 20);

        var started = patch.buildStartTime;
        player.TapGround(player.NearestTree());
        player.Step(2);
        Assert.IsType<ChopTreeWorkerTask>(Veska.currentTask);
        Assert.Equal(0, Veska.animator.GetLayerWeight(Worker.BuildingLayer));
        player.WaitUntil(() =>
            Veska.currentTask is BuildStructureWorkerTask { currentState: >= BuildStructureWorkerTask.BuildingWorkerState.Building });
        Assert.Equal(started, patch.buildStartTime);

        player.FinishConstruction(patch);
        player.Wait(1.5f);
        Assert.Equal(1, Veska.animator.GetLayerWeight(Worker.CelebrationLayer));
        player.Wait(1);
        Assert.IsNotType<BuildStructureWorkerTask>(Veska.currentTask);
    }

    [Fact]
    public void ABuilderThatGivesWayToAWaitingChopDoesNotGoOnHammering()
    {
        using var player = Player.In(Situations.NewVillage);
        var patch = player.StartPlacing(StructureNames.BerryPatch);
        player.ConfirmPlacement();
        TreeManager.instance.DidTapTerrainAtPosition(player.NearestTree());
        Assert.IsType<BuildStructureWorkerTask>(Veska.currentTask);
        player.WaitUntil(() => Veska.currentTask is ChopTreeWorkerTask);
        Assert.NotNull(patch.buildStartTime);
        Assert.Equal(0, Veska.animator.GetLayerWeight(Worker.BuildingLayer));
    }

    [Fact]
    public void TheContextMenuDescribesTheSelectionAndClosesOnAPressOnTheGround()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Select(player.Owned(StructureNames.TownHall));
        Assert.Superset(new HashSet<string> { "TOWN HALL", "LEVEL 1", "Upgrade" }, player.Texts.ToHashSet());
        Assert.Single(TutorialTarget.WithTag("Town Hall context menu upgrade"));
        player.PressAt(player.PointOn(new Vector3(9, 0, -35)));
        player.Step(2);
        Assert.False(player.Sees("TOWN HALL"));
    }

    /// <summary>A tree is a terrain entry rather than a scene object, and is seen through the same way.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATreeBeforeABuildingBeingPlacedIsSeenThroughUntilPlacingEnds(bool confirms)
    {
        using var player = Player.In(Situations.WorkingVillage);
        var terrain = TreeManager.instance.terrain;
        var bed = player.StartPlacing(StructureNames.FlowerBed);
        var before = terrain.Trees.OrderBy(tree => Vector3.Distance(terrain.PositionOf(tree), bed.Host.Position))
            .First(tree => player.TryPlaceBehind(bed, terrain.PositionOf(tree), 1.5f, 5));
        player.Step(2);
        Assert.InRange(terrain.OpacityOf(before), 0, 0.5f);
        var standing = terrain.Trees;
        Assert.InRange(standing.Count(tree => terrain.OpacityOf(tree) < 1), 1, standing.Length / 10);

        if (confirms)
            player.ConfirmPlacement();
        else
            player.TapNamed("Cancel Placement");
        player.Step(2);
        Assert.All(terrain.Trees, tree => Assert.Equal(1, terrain.OpacityOf(tree)));
    }

    /// <summary>
    /// The spot first offered for a new building leaves every egg, nest, incubator that shows its egg, villager and dragon in sight, each whole:
    /// no line from the camera to a point over one of them passes through the building first, no villager stands on its
    /// footprint, nor any dragon, and it stands behind no incubator, which would be seen through while it is placed. Here an egg is moved behind the spot that the Lumber Mill would be offered at, or Veska onto it, and then the mill is
    /// offered again; in other villages every building is.
    /// </summary>
    [Theory]
    [InlineData(nameof(Situations.MidGame), "egg")]
    [InlineData(nameof(Situations.MidGame), "Veska")]
    [InlineData(nameof(Situations.MidGame), "")]
    [InlineData(nameof(Situations.LateGame), "")]
    [InlineData(nameof(Situations.LateGame), "", 1920, 1080)]
    [InlineData(nameof(Situations.LateGame), "", 1024, 768)]
    [InlineData(nameof(Situations.LateGame), "", 720, 1280)]
    public void ANewBuildingIsOfferedWhereItHidesNoEggNestOrVillager(string village, string moved, int width = 1280, int height = 720)
    {
        using var player = Player.In((Situation)typeof(Situations).GetProperty(village)!.GetValue(null)!).Resize(width, height);
        var mill = Structure.structureTemplatesByName[StructureNames.LumberMill];
        if (moved.Length > 0)
        {
            StructureManager.instance.PlaceNewStructure(mill);
            var spot = StructureManager.instance.StructureInMoveMode!.Host.Position;
            StructureManager.instance.CancelMove();
            player.Step();
            if (moved == "Veska")
                Veska.navMeshAgent.Warp(spot);
            else
                MoveBehind(Structure.structuresByGuid.Values.OfType<DragonEgg>().First(egg => !egg.isPreview), spot, Camera.FindMain()!);
            player.Step();
        }
        AssertEveryFirstSpotHidesNothing(player, village, moved.Length > 0 ? [mill] : null);
    }

    /// <summary>
    /// At the start of the game the incubator shows its egg beside the grove where the mill is wanted: no building of the menu is first
    /// offered where it hides any of the egg or of its arch, in a short window, a wide one, a square one or a tall one.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void AtTheStartNoBuildingIsFirstOfferedBeforeTheIncubatorsEgg(int width, int height)
    {
        using var player = Player.NewGame().Resize(width, height);
        new Newcomer(player).PlayUntil(() => Structure.tryPlacingInPosition is not null);
        player.WaitForCamera();
        Assert.True(player.Owned<Incubator>(StructureNames.Incubator).incubationView.IsActiveInHierarchy);
        var suggestion = Structure.tryPlacingInPosition!;
        AssertEveryFirstSpotHidesNothing(player, $"the new game at {width}x{height}", null);

        // Veska crosses the grove on her way back from the trees, so that the mill is offered elsewhere.
        var mill = Structure.structureTemplatesByName[StructureNames.LumberMill];
        (Structure.tryPlacingInPosition = suggestion)(mill);
        Veska.navMeshAgent.Warp(new Vector3(mill.gridX + mill.tileWidth / 2f, 0, mill.gridZ + mill.tileLength / 2f));
        player.Step();
        AssertEveryFirstSpotHidesNothing(player, $"the new game at {width}x{height}, Veska in the grove", [mill]);

        // The incubator just before the grove, so that the mill is offered elsewhere rather than behind it.
        var incubator = player.Owned<Incubator>(StructureNames.Incubator);
        Veska.navMeshAgent.Warp(IslandPlan.Plaza);
        (Structure.tryPlacingInPosition = suggestion)(mill);
        var spot = new Vector3(mill.gridX + mill.tileWidth / 2f, 0, mill.gridZ + mill.tileLength / 2f);
        var toward = -Vector3.Normalize(Camera.FindMain()!.Host.Forward with { Y = 0 });
        Assert.Contains(Enumerable.Range(8, 12), steps =>
        {
            incubator.TeleportToPosition(spot + toward * (steps / 2f));
            return incubator.CanOccupyCurrentPosition();
        });
        player.Step();
        AssertEveryFirstSpotHidesNothing(player, $"the new game at {width}x{height}, the incubator before the grove", [mill]);
    }

    /// <summary>
    /// Offers each building, or each that the menu builds and has room for, and fails if its first spot hides any point over a sight.
    /// </summary>
    static void AssertEveryFirstSpotHidesNothing(Player player, string village, Structure[]? templates)
    {
        const float SightLength = 200;
        var camera = Camera.FindMain()!;
        Assert.True(camera.IsOrthographic);
        var suggestion = Structure.tryPlacingInPosition;
        foreach (var template in templates ?? Structure.structureTemplatesByName.Values.Where(template => template.isBuildable).ToArray())
        {
            Structure.tryPlacingInPosition = suggestion;
            var looks = Structure.structuresByGuid.Values.Where(thing => IsSight(thing) && thing is Incubator)
                .SelectMany(thing => thing.Host.FindAllBelow<Renderer>())
                .Select(look => (look, look.Tint)).ToList();
            StructureManager.instance.PlaceNewStructure(template);
            player.Step();
            var preview = StructureManager.instance.StructureInMoveMode!;
            // One that needs ground not yet open is offered nowhere.
            if (!preview.CanOccupyCurrentPosition() && templates is null)
            {
                StructureManager.instance.CancelMove();
                player.Step();
                continue;
            }
            // A line that only grazes an edge of the box hides nothing.
            var box = preview.Host.Get<BoxCollider>().Bounds is var whole ? new Bounds(whole.Center, whole.Size - new Vector3(0.5f)) : default;
            // Nor stands just behind the incubator, which would be seen through while the building is placed.
            foreach (var (look, tint) in looks)
                Assert.True(look.Tint == tint,
                    $"In {village} a new {template.structureName} at {preview.Host.Position} fades {look.Host.Path}.");
            var sights = Structure.structuresByGuid.Values.Where(IsSight)
                .Select(thing => (thing.structureName, Box: thing.Host.Get<BoxCollider>().Bounds, IsVillager: false))
                .Concat(CharacterBrain.charactersByName.Values.Where(character => character.Host.IsActiveInHierarchy)
                    .Select(character => (character.characterIdentifier, Box: new Bounds(character.Host.Position + Vectors.Up, default),
                        IsVillager: true)))
                .Concat(Dragon.dragonsByGuid.Values.Where(dragon => dragon.viewRoot.IsActiveInHierarchy)
                    .Select(dragon => (dragon.dragonNickname,
                        Box: new Bounds(dragon.GetDragonViewPosition() + Vectors.Up * 0.6f, default), IsVillager: true)));
            foreach (var (name, sight, isVillager) in sights)
            {
                // Points spread over the whole of it, a little in from its faces.
                var points = from x in Spread from y in Spread from z in Spread select sight.Center + sight.Size * new Vector3(x, y, z);
                foreach (var point in points)
                {
                    // The village's camera draws without perspective, so every line of sight runs along its forward.
                    var ray = new Ray(point - camera.Host.Forward * SightLength, camera.Host.Forward);
                    Assert.False(ray.Enters(box, out var distance) && distance < SightLength,
                        $"In {village} a new {template.structureName} at {preview.Host.Position} hides {name} at {point}, its box {box}.");
                }
                Assert.False(isVillager && box.Contains(sight.Center with { Y = box.Center.Y }),
                    $"In {village} a new {template.structureName} at {preview.Host.Position} stands on {name}.");
            }
            StructureManager.instance.CancelMove();
            player.Step();
        }
    }

    static bool IsSight(Structure thing) => !thing.isPreview && thing.Host.IsActiveInHierarchy
        && thing is DragonEgg or DragonNest or Incubator { incubationView.IsActiveInHierarchy: true };

    /// <summary>Fractions of a box's size from its middle.</summary>
    static readonly float[] Spread = [-0.4f, 0, 0.4f];

    /// <summary>Moves the egg to the nearest free spot straight behind a point as the camera looks, far enough to clear a mill there.</summary>
    static void MoveBehind(DragonEgg egg, Vector3 point, Camera camera)
    {
        var away = Vector3.Normalize(camera.Host.Forward with { Y = 0 });
        for (var distance = 4f; ; distance += 0.5f)
        {
            Assert.InRange(distance, 0, 8);
            egg.TeleportToPosition(point + away * distance);
            if (egg.CanOccupyCurrentPosition()) return;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHouseBeforeABuildingBeingPlacedIsSeenThroughUntilPlacingEnds(bool confirms)
    {
        using var player = Player.In(Situations.WorkingVillage);
        var house = player.Owned(StructureNames.VeskasHouse);
        var bed = player.StartPlacing(StructureNames.FlowerBed);
        player.PlaceBehind(bed, house);
        var (spot, corner) = (VillageCanvas.ScreenPointOf(bed.Host.Position).XY(), player.ScreenCenter * 2);
        Assert.True(spot.X > 0 && spot.Y > 0 && spot.X < corner.X && spot.Y < corner.Y, $"the bed is out of the window, at {spot}");
        Assert.All(house.Host.FindAllBelow<Renderer>(), look => Assert.True(look.Tint.A < 0.5f, look.Host.Name));
        Assert.All(player.Owned(StructureNames.TownHall).Host.FindAllBelow<Renderer>(), look => Assert.Equal(1, look.Tint.A));

        if (confirms)
            player.ConfirmPlacement();
        else
            player.TapNamed("Cancel Placement");
        player.Step(2);
        Assert.Null(StructureManager.instance.StructureInMoveMode);
        Assert.All(house.Host.FindAllBelow<Renderer>(), look => Assert.Equal(1, look.Tint.A));
    }

    /// <summary>
    /// The grass past the village's edge looks like any other: while a building is placed it is shaded, and a spot there is refused in
    /// words that name it, not as ground on which nothing can be built for no reason that shows.
    /// </summary>
    [Fact]
    public void TheGroundPastTheVillagesEdgeIsShadedWhilePlacingAndNamedWhenRefused()
    {
        using var player = Player.In(Situations.NewVillage);
        var wild = player.World.FindAll<WildGroundMarks>().Single().view;
        Assert.False(wild.IsActiveInHierarchy);
        var bed = player.StartPlacing(StructureNames.FlowerBed);
        bed.TeleportToPosition(new Vector3(4, 0, -38));
        player.WaitFor("That ground lies past the village's edge, shaded while you build.");
        Assert.True(wild.IsActiveInHierarchy);
        Assert.Contains(wild.Children, shade => Vector2.Distance(shade.Position.XZ(), bed.Host.Position.XZ()) < IslandPlan.LandWidth / 2f);
        Assert.DoesNotContain(wild.Children, shade => LandManager.instance.GetLandAtGridLocation(
            (int)shade.Position.X, (int)shade.Position.Z)?.state != Land.LandState.LockedForever);

        player.TapNamed("Cancel Placement");
        player.Step(2);
        Assert.False(wild.IsActiveInHierarchy);
    }

    /// <summary>
    /// A mill before and aside a berry patch being moved covers a corner of the patch's rectangle on the screen, yet hides none of it: it
    /// stays whole, while once the patch is moved straight behind it, it is seen through.
    /// </summary>
    [Fact]
    public void ABuildingBesideOneBeingPlacedThatHidesNoneOfItStaysWhole()
    {
        using var player = Player.In(Situations.MidGame);
        var (mill, camera) = (player.Owned(StructureNames.LumberMill), Camera.FindMain()!);
        var patch = player.Owned(StructureNames.BerryPatch);
        StructureManager.instance.StartMoving(patch);
        var box = (Structure building) => building.Host.Get<BoxCollider>() is var footprint
            ? new Bounds(footprint.Center, footprint.Size).Transformed(building.Host.WorldMatrix) : default;
        // Lines of sight from points all over the patch's box, its faces included, back towards the camera.
        var faces = Enumerable.Range(0, 9).Select(step => step / 8f - 0.5f).ToArray();
        var isHidden = () => (from x in faces
                              from y in faces
                              from z in faces
                              select box(patch).Center + box(patch).Size * new Vector3(x, y, z))
            .Any(point => new Ray(point, -camera.Host.Forward).Enters(box(mill), out _));
        var isApart = () => MathF.Abs(patch.Host.Position.X - mill.Host.Position.X) >= 3.5f
            || MathF.Abs(patch.Host.Position.Z - mill.Host.Position.Z) >= 3.5f;
        var spots = from x in Enumerable.Range(-9, 19) from z in Enumerable.Range(-9, 19) select mill.Host.Position + new Vector3(x, 0, z);
        Assert.Contains(spots, spot =>
        {
            patch.TeleportToPosition(spot);
            return isApart() && !isHidden() && camera.WorldToViewport(mill.Host.Position).Z < camera.WorldToViewport(patch.Host.Position).Z
                && camera.ScreenAreaOf(box(mill)).Overlaps(camera.ScreenAreaOf(box(patch)));
        });
        player.Step(2);
        Assert.All(mill.Host.FindAllBelow<Renderer>(), look => Assert.Equal(1, look.Tint.A));

        Assert.True(player.TryPlaceBehind(patch, mill.Host.Position, 3.5f, 8));
        player.Step(2);
        Assert.All(mill.Host.FindAllBelow<Renderer>(), look => Assert.True(look.Tint.A < 0.5f, look.Host.Name));
    }

    /// <summary>
    /// The cancel and confirm buttons come and go in the very frame in which placing begins and ends, below the building, and a tap on
    /// the grey Go meanwhile is answered in its own frame and no longer than placing lasts: a frame can be long on a slow machine.
    /// </summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    public void PlacingsButtonsAndTheGreyGosAnswerComeAndGoInTheFrameOfThePress(int width, int height)
    {
        const string answer = "Place the building, or put it back, first.";
        using var player = Player.In(Situations.WithTutorials(story =>
            story.SideTask("Task", "Do it", Icons.Quests, (Items.Coin, 50), Goals.Built(StructureNames.LumberMill)))).Resize(width, height);
        player.TapNamed("Build Button");
        player.Wait(0.3f);
        var option = TutorialTarget.WithTag(UIBuildOption.TutorialTargetTag(StructureNames.LumberMill)).Single().Host;
        player.ScrollTo(option);
        player.PressAt(player.PointOn(option));
        player.World.Input.Release(player.Hand);
        var buttons = player.World.FindAll<UIPlacementConfirmation>().Single().root;
        for (int frame = 0; frame < 30; frame++)
        {
            player.Step();
            var mill = StructureManager.instance.StructureInMoveMode;
            Assert.Equal(mill is not null, player.Sees(buttons));
            if (mill is null) continue;
            var (least, most) = (mill.Host.Get<BoxCollider>().Bounds.Min, mill.Host.Get<BoxCollider>().Bounds.Max);
            var lowest = new[] { least.X, most.X }.SelectMany(x => new[] { least.Z, most.Z }, (x, z) => new Vector3(x, least.Y, z))
                .Min(corner => VillageCanvas.ScreenPointOf(corner).Y);
            Assert.All(buttons.FindAllBelow<Button>(), button => Assert.True(button.Host.Rect.ScreenArea.Max.Y <= lowest,
                $"In frame {frame}, {button.Host.Name} reaches {button.Host.Rect.ScreenArea.Max.Y}, above the building's foot at {lowest}."));
        }
        Assert.NotNull(StructureManager.instance.StructureInMoveMode);

        var go = UIRecommendedQuestOverlay.instance.goButton;
        player.PressAt(player.PointOn(go.Host));
        player.World.Input.Release(player.Hand);
        player.Step();
        Assert.True(player.Sees(answer));

        player.World.Input.KeyDown(Key.Escape);
        player.Step();
        Assert.Null(StructureManager.instance.StructureInMoveMode);
        Assert.False(player.Sees(buttons));
        Assert.False(player.Sees(answer));
        player.World.Input.KeyUp(Key.Escape);
    }

    [Fact]
    public void RentingABuilderStartsTheUpgradeThatWasWaitingForOne()
    {
        using var player = Player.In(Situations.MidGame);
        var (patch, house) = (player.StartPlacing(StructureNames.Quarry), player.Owned(StructureNames.VeskasHouse));
        player.ConfirmPlacement();
        player.WaitUntil(() => patch.buildStartTime is not null);
        player.StartUpgrade(house);
        Assert.True(house.isBuildFinished);
        player.Tap("Rent a builder");
        player.WaitUntil(() => house.buildStartTime is not null);
        Assert.False(UIStructureUpgradeMenu.instance.IsActive());
    }

    [Fact]
    public void EveryBuildingOfALateVillageStandsOnOpenLandAndCanBeSelected()
    {
        using var player = Player.In(Situations.LateGame);
        foreach (var structure in player.World.FindAll<Structure>().Where(each => !each.isPreview && each.isBuildable))
        {
            Assert.True(structure.CanOccupyCurrentPosition(), structure.structureName);
            player.Select(structure);
        }
        Assert.Empty(TreeManager.instance.interactableTrees);
    }

    [Fact]
    public void ALevelWithoutAPriceShowsNoneAndTheHighestLevelOpensNoMenu()
    {
        using var player = Player.In(Situations.MidGame);
        var menu = UIStructureUpgradeMenu.instance;
        var patch = player.Owned(StructureNames.BerryPatch);
        player.OpenUpgrade(patch);
        Assert.True(player.Sees(menu.costIcon));
        player.CloseMenu();

        (patch.nextLevel!.costMaterialIdentifier, patch.nextLevel.costMaterialQuantity) = ("", 0);
        player.OpenUpgrade(patch);
        Assert.False(player.Sees(menu.costIcon) || menu.costQuantityLabel.Text.Length > 0);
        player.CloseMenu();

        patch.level = patch.maxLevel;
        menu.Show(patch);
        player.Step();
        Assert.False(menu.IsActive());
    }

    [Fact]
    public void EveryBuildingsContextButtonsDoWhatTheirCaptionsSay()
    {
        var pressed = new HashSet<string>();
        foreach (var situation in new[] { Situations.LateGame, Situations.AtTheDens })
        {
            using var player = Player.In(situation);
            foreach (var structure in Structure.structuresByName.Values.SelectMany(each => each).Where(each => !each.isPreview).ToList())
                foreach (var caption in CaptionsOffered(player, structure))
                {
                    // Something to harvest, and room for it.
                    var item = (structure as Producer)?.itemIdentifier ?? Items.Wood;
                    if (structure is Producer producer)
                        (producer.lastCollection, producer.carryoverQuantity) = (TimeKeeper.instance.Now - TimeSpan.FromHours(1), 0);
                    Seed.Item(item, 0);
                    Structure.selection = structure;
                    player.Wait(.4f);
                    player.Tap(UIContextMenu.instance.Host.FindAllBelow<Label>()
                        .Single(label => label.Text == caption && label.Host.IsActiveInHierarchy));
                    player.Step(2);
                    Assert.True(DidWhatItSays(caption, item), $"\"{caption}\" on the {structure.structureName}");
                    pressed.Add(caption);
                    CloseEverything(player);
                }
        }
        Assert.Empty(new[] { "Upgrade", "Harvest", "Craft", "Items", "Move", "Explore", "Research", "Builders" }.Except(pressed));
    }

    static List<string> CaptionsOffered(Player player, Structure structure)
    {
        Structure.selection = structure;
        player.Step(2);
        var captions = UIContextMenu.instance.IsActive()
            ? UIContextMenu.instance.Host.FindAllBelow<UIContextMenuButton>().Where(button => button.Host.IsActiveInHierarchy)
                .Select(button => button.Host.GetBelow<Label>().Text).ToList()
            : [];
        Structure.selection = null;
        player.Step(2);
        return captions;
    }

    /// <param name="item">What the selection makes, of which the player held none.</param>
    static bool DidWhatItSays(string caption, string item)
    {
        var onTop = UIPanelStackManager.instance.GetTopmostActivePanel();
        return caption switch
        {
            "Upgrade" or "Rebuild" => onTop is UIStructureUpgradeMenu,
            "Explore" => onTop is UIStartDungeonMenu,
            "Craft" => UICraftMenu.instance.root.IsActiveSelf,
            "Items" => UIStoredItemsMenu.instance.root.IsActiveSelf,
            "Research" => UIResearchMenu.instance.root.IsActiveSelf,
            "Builders" => UIBuilderMenu.instance.root.IsActiveSelf,
            "Incubate" or "Breed" => UIHatcheryMenu.instance.root.IsActiveSelf,
            "Speed Up" => UISpeedUpMenu.instance.root.IsActiveSelf,
            "Move" => StructureManager.instance.isMovingStructure,
            "Harvest" => Account.instance.inventory.Quantity(item) > 0 && onTop is null or UIContextMenu
                && !UIStructureUpgradeMenu.instance.IsActive(),
            _ => throw new InvalidOperationException($"Nothing says what \"{caption}\" should do."),
        };
    }

    static void CloseEverything(Player player)
    {
        Guide.HidePanels();
        foreach (var menu in player.World.FindAll<UITakeoverMenu>().Where(menu => menu.root.IsActiveSelf))
            menu.Hide();
        UISpeedUpMenu.instance.Hide();
        Structure.selection = null;
        player.Step(2);
    }
}
