namespace Emberglade.Playtest.Playing;

/// <summary>What a player does with buildings: placing, upgrading, collecting, crafting and researching.</summary>
public static class StructureVerbs
{
    const int MostDrags = 12;
    const int MostTapsToSelect = 3;

    extension(Player player)
    {
        /// <summary>The oldest placed structure of a name.</summary>
        public Structure Owned(string name) => player.Owned<Structure>(name);

        public T Owned<T>(string name) where T : Structure
        {
            player.World.MakeCurrent();
            return Structure.Placed(name).OfType<T>().FirstOrDefault() ?? throw player.Failure($"There is no {name}.");
        }

        public void WaitForCamera()
        {
            player.WaitUntil(() => !WorldPanCameraController.instance.IsProgrammaticallyPanning);
            player.Step(2);
        }

        /// <summary>Drags the ground until a point of the village is near the middle of the window, or as near as it goes.</summary>
        public void BringIntoView(Vector3 point)
        {
            player.WaitForCamera();
            var reach = MathF.Min(player.ScreenCenter.X, player.ScreenCenter.Y) / 2;
            for (var drag = 0; drag < MostDrags; drag++)
            {
                var wanted = player.ScreenCenter - VillageCanvas.ScreenPointOf(point).XY();
                if (wanted.Length() <= reach / 2)
                    break;
                var grip = player.FreeGround();
                player.Drag(grip, grip + wanted * MathF.Min(1, reach / wanted.Length()), seconds: 0.1f);
                player.Step(2);
            }
        }

        /// <summary>Taps the building itself, on a spot that no floater or other building hides.</summary>
        public void TapStructure(Structure structure)
        {
            player.BringIntoView(structure.Host.Position);
            player.TapAt(player.GripOn(structure));
        }

        /// <summary>A pixel at which a press lands on the structure.</summary>
        public Vector2 GripOn(Structure structure)
        {
            var bounds = structure.Host.Get<BoxCollider>().Bounds;
            float[] shares = [0, -0.7f, 0.7f];
            var spots = from y in shares
                        from x in shares
                        from z in shares
                        select VillageCanvas.ScreenPointOf(bounds.Center + bounds.Extents * new Vector3(x, y, z)).XY();
            return spots.Where(spot => ReachesWorld(spot) && FirstTappableAt(spot) == structure)
                .OrderBy(IsByATree).Cast<Vector2?>().FirstOrDefault()
                ?? throw player.Failure($"{structure.structureName} is out of reach.");
        }

        /// <summary>Opens the structure's context menu. A producer may have to be emptied first.</summary>
        public void Select(Structure structure)
        {
            for (var tap = 0; tap < MostTapsToSelect && Structure.selection != structure; tap++)
                player.TapStructure(structure);
            player.WaitUntil(() => Structure.selection == structure && UIContextMenu.instance.IsActive(), seconds: 1);
            player.Step(2);
        }

        /// <summary>
        /// Drags the ground until the structure stands low in the window, where its card comes up, taps it and waits for the card, which
        /// is the hardest place for the card to leave the structure in sight.
        /// </summary>
        public void SelectLow(Structure structure)
        {
            player.BringLow(structure);
            player.TapAt(player.GripOn(structure));
            player.WaitUntil(() => Structure.selection == structure && UIContextMenu.instance.IsActive(), seconds: 1);
        }

        /// <summary>One structure of each name that its card shows, of those that take taps, such as the ruins of lands won back.</summary>
        public List<Structure> OneOfEachCard() =>
            [.. player.World.FindAll<Structure>().Where(structure => !structure.isPreview && structure is not Cloud
                && structure.Host.IsActiveInHierarchy && structure.Host.Find<BoxCollider>() is { Enabled: true })
                .DistinctBy(structure => structure.ContextMenuDisplayName())];

        /// <summary>Drags the ground until the structure stands low in the window, a third of the way up.</summary>
        public void BringLow(Structure structure)
        {
            player.BringIntoView(structure.Host.Position);
            var grip = player.GripOn(structure);
            player.Drag(grip, grip with { Y = 0.3f * player.World.ScreenSize.Y });
            player.WaitForCamera();
        }

        /// <summary>Selects the structure and taps one of its context buttons.</summary>
        public void Choose<TButton>(Structure structure) where TButton : UIContextMenuButton
        {
            player.Select(structure);
            player.Tap(UIContextMenu.instance.Host.GetBelow<TButton>(includeInactive: true));
        }

        /// <summary>Picks a building in the build menu, opening that if need be. Returns the preview.</summary>
        public Structure StartPlacing(string name)
        {
            player.World.MakeCurrent();
            if (!UIBuildMenu.instance.IsActive())
                player.TapNamed("Build Button");
            player.Wait(0.3f);
            var option = TutorialTarget.WithTag(UIBuildOption.TutorialTargetTag(name)).Single().Host;
            player.ScrollTo(option);
            player.Tap(option);
            player.WaitForCamera();
            return StructureManager.instance.StructureInMoveMode ?? throw player.Failure($"{name} cannot be built.");
        }

        /// <summary>Drags the structure that is being placed until its middle is at a point of the ground.</summary>
        public void DragTo(Structure structure, Vector3 center)
        {
            var grip = player.GripOn(structure);
            player.Drag(grip, grip + (VillageCanvas.ScreenPointOf(center) - VillageCanvas.ScreenPointOf(structure.Host.Position)).XY());
            player.Step(2);
        }

        /// <summary>
        /// Moves the building being placed to the nearest free spot straight behind another as the camera looks, and frames it there.
        /// </summary>
        public void PlaceBehind(Structure placed, Structure before)
        {
            if (!player.TryPlaceBehind(placed, before.Host.Position, (before.tileWidth + placed.tileWidth) / 2f, before.tileWidth * 3))
                throw player.Failure($"There is no free spot behind {before.structureName}.");
        }

        /// <summary>The same behind a point, between so many units from it; false, and nothing moved, if no spot there is free.</summary>
        public bool TryPlaceBehind(Structure placed, Vector3 before, float nearest, float farthest)
        {
            var camera = Camera.FindMain() ?? throw player.Failure("There is no camera.");
            var (away, start) = (Vector3.Normalize(camera.Host.Forward with { Y = 0 }), placed.Host.Position);
            for (var distance = nearest; distance <= farthest; distance += 0.5f)
            {
                placed.TeleportToPosition(before + away * distance);
                if (!placed.CanOccupyCurrentPosition()) continue;
                placed.lastFreePosition = placed.Host.Position;
                WorldPanCameraController.instance.destinationTargetPosition = placed.Host.Position;
                player.WaitForCamera();
                return true;
            }
            placed.TeleportToPosition(start);
            return false;
        }

        public void ConfirmPlacement()
        {
            player.WaitForCamera();
            player.TapNamed("Confirm Placement");
        }

        /// <summary>Lets a build's timer run out, so that its finish button waits for a tap.</summary>
        public void RunOutBuildTimer(Structure structure)
        {
            player.SkipTime(structure.constructionTimeRemaining + TimeSpan.FromSeconds(1));
            player.WaitUntil(() => structure.constructionState == Structure.ConstructionState.PendingUserConfirm, seconds: 2);
        }

        /// <summary>Waits for the worker, lets the timer run out, and taps the finish button.</summary>
        public void FinishConstruction(Structure structure)
        {
            player.WaitUntil(() => structure.constructionState >= Structure.ConstructionState.Building, seconds: 60);
            if (structure.isBuildFinished)
                return;
            if (structure.constructionTimeRemaining > TimeSpan.Zero)
                player.SkipTime(structure.constructionTimeRemaining + TimeSpan.FromSeconds(1));
            player.BringIntoView(structure.Host.Position);
            player.Tap(structure.buildProgressBar!.finishButton);
            player.WaitUntil(() => structure.isBuildFinished, seconds: 1);
        }

        /// <summary>Builds something where the game suggests, from the menu to the finish button.</summary>
        public Structure Build(string name)
        {
            var structure = player.StartPlacing(name);
            player.ConfirmPlacement();
            player.FinishConstruction(structure);
            return structure;
        }

        /// <summary>Opens the upgrade menu, which for rubble is the one that rebuilds it.</summary>
        public void OpenUpgrade(Structure structure)
        {
            if (structure.isUnclaimed)
                player.Choose<UIConstructHabitatStructureButton>(structure);
            else
                player.Choose<UIUpgradeContextMenuButton>(structure);
        }

        public void StartUpgrade(Structure structure)
        {
            player.OpenUpgrade(structure);
            player.Tap(UIStructureUpgradeMenu.instance.upgradeButton);
        }

        /// <summary>Raises a structure by a level, or rebuilds rubble.</summary>
        public void Upgrade(Structure structure)
        {
            player.StartUpgrade(structure);
            if (structure.isBuildFinished)
                throw player.Failure($"The upgrade of {structure.structureName} did not start.");
            player.FinishConstruction(structure);
        }

        /// <summary>Taps a producer's bubble or, if another hides that, the producer itself.</summary>
        public void Collect(Producer producer)
        {
            player.BringIntoView(producer.Host.Position);
            player.Wait(0.3f);
            var bubble = producer.floatingDisplayInstance!.Host;
            player.TapAt(player.CanTap(bubble) ? player.PointOn(bubble) : player.GripOn(producer));
        }

        /// <summary>Places orders, and closes the craft menu again.</summary>
        public void Order(Crafter crafter, string item, int count = 1)
        {
            player.Choose<UICraftContextMenuButton>(crafter);
            player.PickRecipe(item);
            for (var order = 0; order < count; order++)
                player.TapNamed("Craft Order Button");
            player.CloseMenu();
        }

        public void PickRecipe(string item)
        {
            player.Wait(0.3f);
            player.Tap(player.Shown<UIRecipeOptionView>().Single(option => option.recipe.output == item));
        }

        /// <summary>Orders goods one at a time, lets each timer run out, and picks them up.</summary>
        public void Craft(Crafter crafter, string item, int count = 1)
        {
            for (var made = 0; made < count; made++)
            {
                player.Order(crafter, item);
                var recipe = crafter.currentRecipe ?? throw player.Failure($"The order for {item} was refused.");
                player.SkipTime(TimeSpan.FromMinutes(recipe.craftDurationInMinutes) + TimeSpan.FromSeconds(1));
                player.PickUpDrops();
            }
        }

        public void PickUpDrops()
        {
            while (UIItemDrop.itemDrops is [.., var topmost])
            {
                player.BringIntoView(topmost.anchorPosition);
                player.Tap(topmost);
            }
        }

        /// <summary>On the research menu that is open.</summary>
        public void StartResearch() => player.Tap(UIResearchMenu.instance.startResearchSection.GetBelow<Button>());

        /// <summary>Spends a scroll unless one is being studied, lets the timer run out, and sees the result.</summary>
        public void Research(Library library)
        {
            player.Choose<UIResearchContextMenuButton>(library);
            if (UIResearchMenu.instance.startResearchSection is { IsActiveInHierarchy: true } start)
                player.Tap(start.GetBelow<Button>());
            player.SkipTime(library.TimeRequired());
            player.Tap("Reveal");
            player.Tap("Splendid!");
            player.CloseMenu();
        }

        public void TapBubble(Structure structure, UIFloater bubble)
        {
            player.BringIntoView(structure.Host.Position);
            player.Tap(bubble.Host.GetBelow<Button>(includeInactive: true));
        }

        /// <summary>A pixel near the middle of the window from which a drag moves the camera.</summary>
        public Vector2 FreeGround()
        {
            var step = player.ScreenCenter.Y / 8;
            int[] offsets = [0, -1, 1, -2, 2, -3, 3, -4, 4, -5, 5, -6, 6];
            return (from y in offsets from x in offsets select player.ScreenCenter + new Vector2(x, y) * step)
                .Where(spot => ReachesWorld(spot) && FirstTappableAt(spot) is null).Cast<Vector2?>().FirstOrDefault()
                ?? throw player.Failure("There is no free ground to drag.");
        }
    }

    /// <summary>A tree near the ground behind a spot takes the tap.</summary>
    static bool IsByATree(Vector2 spot) => VillagePointer.RayThrough(spot).HitsGround(out var ground)
        && TreeManager.instance.terrain.Trees.Any(tree => TreeManager.instance.TerrainTreeDistanceFromPoint(tree, ground)
            <= TreeManager.GroundTapReach && TreeManager.instance.IsTreeContainedInChoppableLand(tree));

    static bool ReachesWorld(Vector2 spot) => PointerRouter.Current.TopHitAt(spot)?.FindAbove<InputControllerInterface>() is not null;

    static Component? FirstTappableAt(Vector2 spot) => SupergameInputController
        .InTapOrder(PhysicsWorld.Current.RaycastAll(WorldPanCameraController.instance.controlledCamera.RayThrough(spot)))
        .Select(hit => (Component?)hit.Collider.Host.Find<Structure>() ?? hit.Collider.Host.Find<DragonView>())
        .FirstOrDefault(thing => thing is not null);
}
