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
    /// The spot first offered for a new building leaves every egg, nest and villager in sight: no line from the camera to one of them
    /// passes through the building first, and no villager stands on its footprint. Here an egg is moved behind the spot that the
    /// Lumber Mill would be offered at, or Veska onto it, and then the mill is offered again; in other villages every building is.
    /// </summary>
    [Theory]
    [InlineData(nameof(Situations.MidGame), "egg")]
    [InlineData(nameof(Situations.MidGame), "Veska")]
    [InlineData(nameof(Situations.WorkingVillage), "")]
    [InlineData(nameof(Situations.LateGame), "")]
    public void ANewBuildingIsOfferedWhereItHidesNoEggNestOrVillager(string village, string moved)
    {
        const float SightLength = 200;
        using var player = Player.In((Situation)typeof(Situations).GetProperty(village)!.GetValue(null)!);
        var camera = Camera.FindMain()!;
        Assert.True(camera.IsOrthographic);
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
                MoveBehind(Structure.structuresByGuid.Values.OfType<DragonEgg>().First(egg => !egg.isPreview), spot, camera);
            player.Step();
        }
        var templates = moved.Length > 0 ? [mill] : Structure.structureTemplatesByName.Values.Where(template => template.isBuildable);
        foreach (var template in templates)
        {
            StructureManager.instance.PlaceNewStructure(template);
            player.Step();
            var preview = StructureManager.instance.StructureInMoveMode!;
            // A line that only grazes an edge of the box hides nothing.
            var box = preview.Host.Get<BoxCollider>().Bounds is var whole ? new Bounds(whole.Center, whole.Size - new Vector3(0.5f)) : default;
            var sights = Structure.structuresByGuid.Values
                .Where(thing => thing is DragonEgg or DragonNest && !thing.isPreview && thing.Host.IsActiveInHierarchy)
                .Select(thing => (thing.structureName, Middle: thing.Host.Get<BoxCollider>().Bounds.Center))
                .Concat(CharacterBrain.charactersByName.Values.Where(character => character.Host.IsActiveInHierarchy)
                    .Select(character => (character.characterIdentifier, Middle: character.Host.Position + Vectors.Up)));
            foreach (var (name, middle) in sights)
            {
                // The village's camera draws without perspective, so every line of sight runs along its forward.
                var ray = new Ray(middle - camera.Host.Forward * SightLength, camera.Host.Forward);
                var isBehind = ray.Enters(box, out var distance) && distance < SightLength;
                var isUnder = box.Contains(middle with { Y = box.Center.Y });
                Assert.False(isBehind || isUnder,
                    $"In {village} a new {template.structureName} at {preview.Host.Position} hides {name} at {middle}, its box {box}.");
            }
            StructureManager.instance.CancelMove();
            player.Step();
        }
    }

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
        var (quarry, house) = (player.StartPlacing(StructureNames.Quarry), player.Owned(StructureNames.VeskasHouse));
        player.ConfirmPlacement();
        player.WaitUntil(() => quarry.buildStartTime is not null);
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
