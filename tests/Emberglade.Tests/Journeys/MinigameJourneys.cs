using Emberglade.Content.Minigames.Stagehands;

namespace Emberglade.Tests.Journeys;

public sealed class MinigameJourneys
{
    static Player Playing(string minigame, out Dragon pip, Situation? situation = null)
    {
        var player = Player.In(situation ?? Situations.WithDragon(level: 2));
        pip = player.DragonOf(Breeds.Fire);
        player.StartMinigame(minigame, pip);
        return player;
    }

    /// <summary>Lets the game run out by itself, and answers the dragon's happiness once the meter has filled.</summary>
    static int HappinessAfterwards(Player player, Dragon dragon)
    {
        player.WaitUntil(() => !DragonMinigameManager.instance.IsPlaying && !UIDragonHappinessMeter.instance.IsBusy);
        player.WaitForCamera();
        return dragon.happinessExp;
    }

    /// <summary>
    /// Through every game's way in and out, the mist over the lands around the stage parts only while the camera is down at the
    /// close-up or in the stretch of the glide next to it: never over the village's view, nor in the stretch of the glide next to it.
    /// </summary>
    [Fact]
    public void TheMistPartsOnlyForTheCloseUpItself()
    {
        using var player = Player.In(Situations.WithDragon(level: 2));
        var pip = player.DragonOf(Breeds.Fire);
        var (glides, parted) = (0, 0);
        player.Stepped += _ =>
        {
            var hidden = Land.hiddenLands.Where(land => land.state != Land.LandState.LockedForever && !land.IsPastFog
                && !land.mist.Host.IsActiveSelf).ToList();
            if (SupergameCameraManager.instance.IsLerping && Land.hiddenLands.Count > 0) glides++;
            if (hidden.Count == 0) return;
            parted++;
            var village = WorldPanCameraController.instance.controlledCamera;
            Assert.False(SupergameCameraManager.instance.Blend is var (target, share) && (target == village ? share > 0.6f : share < 0.4f),
                $"{hidden[0].Host.Name}'s mist is gone as the camera glides by the village.");
            Assert.False(PerWorld.Get<IVillageCamera>().isShowing, $"{hidden[0].Host.Name}'s mist is gone in the village's view.");
        };
        PlayEveryGameInTheOpen(player, pip);
        Assert.True(glides > 0 && parted > 0, $"{glides} frames of gliding by hidden lands, {parted} with their mist parted.");
    }

    /// <summary>
    /// In a young village, whose mist lies near every stage, no frame of any game's close-up holds a mist, from the glide's last stretch
    /// until the camera sets off back, in a wide window or a tall one: the wall of the mist stood at the side of the picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void NoCloseUpShowsTheMist(int width, int height)
    {
        using var player = Player.In(Situations.WithDragon(level: 2)).Resize(width, height);
        var pip = player.DragonOf(Breeds.Fire);
        var closeUps = 0;
        player.Stepped += _ =>
        {
            // Down at the close-up, or near it on the way in or out.
            var village = WorldPanCameraController.instance.controlledCamera;
            var isCloseUp = SupergameCameraManager.instance.Blend is var (target, share)
                ? target == village ? share < 0.1f : share >= 0.9f
                : DragonMinigameManager.instance.IsPlaying && !PerWorld.Get<IVillageCamera>().isShowing;
            if (!isCloseUp) return;
            closeUps++;
            var misty = Land.landsById.Values.FirstOrDefault(land => land.mist.Host.IsActiveInHierarchy && HoldsMist(Camera.Main, land));
            Assert.True(misty is null, $"{DragonMinigameManager.instance.activeDragonMinigame?.identifier}: {misty?.Host.Name}'s mist.");
        };
        var games = PlayEveryGameInTheOpen(player, pip);
        Assert.True(closeUps > games, $"{closeUps} frames of close-ups.");
    }

    /// <summary>Plays through every game that a young dragon can play where it stands, and answers how many.</summary>
    static int PlayEveryGameInTheOpen(Player player, Dragon dragon)
    {
        var games = DragonMinigameManager.instance.dragonMinigameById.Values.Where(game => game.identifier != MinigameNames.LevelUp
            && game.UnmetBuildingRequirements(dragon).Count == 0).ToList();
        foreach (var game in games)
        {
            dragon.happinessExp = 0;
            player.StartMinigame(game.identifier, dragon);
            player.PlayMinigame();
            player.WaitUntil(() => !UIDragonHappinessMeter.instance.IsBusy);
            player.WaitForCamera();
        }
        return games.Count;
    }

    /// <summary>Whether a point of a land's footprint, at the height of its mist's middle, lies in the camera's picture.</summary>
    static bool HoldsMist(Camera camera, Land land)
    {
        var half = land.landGridWidth / 2f;
        for (var x = -1; x <= 1; x++)
            for (var z = -1; z <= 1; z++)
                if (camera.WorldToViewport(land.view.Position + new Vector3(x * half, 1.5f, z * half)) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 })
                    return true;
        return false;
    }

    /// <summary>
    /// Each game's prompt speaks of its close-up, so it stays off the screen while the worker walks up and the camera glides in, and
    /// comes once the camera has arrived.
    /// </summary>
    [Fact]
    public void EveryPromptWaitsForTheCloseUpItSpeaksOf()
    {
        using var player = Player.In(Situations.AllBreedsAt(2));
        var pip = player.DragonOf(Breeds.Fire);
        var games = DragonMinigameManager.instance.dragonMinigameById.Values.Select(game => game.identifier).ToList();
        Assert.Contains(MinigameNames.LevelUp, games);
        foreach (var id in games)
        {
            pip.happinessExp = 0;
            if (id == MinigameNames.LevelUp) pip.level = pip.displayLevel = 1;
            player.BringIntoView(pip.GetUIAnchor() + Vectors.Up);
            pip.ShowThoughtBubble(id);
            var game = player.AnswerWish(pip);
            var prompt = game.instruction.Replace(DragonMinigame.NicknameToken, pip.dragonNickname);
            var arrival = game.steps.FindIndex(step => step is LerpWorkerCameraMinigameStep or MinigameSettingMinigameStep);
            Assert.True(arrival >= 0, id);
            for (; game.steps.IndexOf(game.CurrentStep!) <= arrival; player.Step())
                Assert.False(player.Sees(prompt), $"{id}: \"{prompt}\" shows in {game.CurrentStep!.GetType().Name}.");
            player.WaitUntil(() => player.Sees(prompt), seconds: 1);
            player.PlayMinigame();
            player.WaitUntil(() => !UIDragonHappinessMeter.instance.IsBusy);
            player.WaitForCamera();
        }
    }

    /// <summary>
    /// In every game's way in, what is cleared for its close-up, buildings, trees, villagers and dragons, stands while the camera sets
    /// off, each going only as the camera nears it, and all are gone once it has settled: they used to go as the glide began, leaving
    /// the village bare for it.
    /// </summary>
    [Fact]
    public void TheVillageStandsWhileTheCameraGlidesInToEveryGame()
    {
        using var player = Player.In(Situations.AllBreedsAt(2));
        var pip = player.DragonOf(Breeds.Fire);
        var (allCleared, allStanding, allBodies, allBodiesStanding, allTrees, allTreesWhole) = (0, 0, 0, 0, 0, 0);
        foreach (var id in DragonMinigameManager.instance.dragonMinigameById.Values.Select(game => game.identifier).ToList())
        {
            pip.happinessExp = 0;
            if (id == MinigameNames.LevelUp) pip.level = pip.displayLevel = 1;
            player.BringIntoView(pip.GetUIAnchor() + Vectors.Up);
            pip.ShowThoughtBubble(id);
            player.AnswerWish(pip);
            player.WaitUntil(() => SupergameCameraManager.instance.Blend is { Share: >= 0.3f });
            var cleared = Structure.hiddenStructures.ToList();
            var standing = cleared.Count(structure => IsWhole(structure.Host));
            Assert.True(standing >= cleared.Count / 2, $"{id}: {standing} of {cleared.Count} cleared buildings stand 30% into the glide.");
            var bodies = CharacterBrain.hiddenCharacters.Select(character => character.Host)
                .Concat(Dragon.hiddenDragons.Select(dragon => dragon.Host)).ToList();
            // The trees cleared are drawn still, though they no longer stand.
            var trees = Trees.Ghosts;
            (allCleared, allStanding) = (allCleared + cleared.Count, allStanding + standing);
            (allBodies, allBodiesStanding) = (allBodies + bodies.Count, allBodiesStanding + bodies.Count(IsWhole));
            (allTrees, allTreesWhole) = (allTrees + trees.Count, allTreesWhole + trees.Count(tree => tree.Opacity == 1));

            player.WaitUntil(() => !SupergameCameraManager.instance.IsLerping);
            player.Wait(0.5f);
            Assert.All(cleared, structure => Assert.False(structure.Host.IsActiveInHierarchy, $"{id}: {structure.structureName}"));
            Assert.All(bodies, body => Assert.False(body.IsActiveInHierarchy, $"{id}: {body.Name}"));
            // The trees that stood before nothing stay, whole, for the close-up.
            Assert.All(Trees.Ghosts, ghost => Assert.Equal(1, ghost.Opacity));
            player.PlayMinigame();
            player.WaitUntil(() => !UIDragonHappinessMeter.instance.IsBusy);
            player.WaitForCamera();
        }
        // Only those before the cast go early.
        Assert.InRange(allStanding, allCleared * 3 / 4, allCleared);
        Assert.InRange(allBodiesStanding, allBodies * 3 / 4, allBodies);
        Assert.InRange(allTreesWhole, allTrees * 3 / 4, allTrees);
        Assert.True(allTrees > 0 && allBodies > 0, $"{allTrees} trees and {allBodies} villagers and dragons cleared.");
    }

    /// <summary>
    /// In the last stretch of every game's glide in, from the plaza and from deep in the woods, what was cleared for the close-up is
    /// gone from before the dragon: the glide into the woods ended in a see-through thicket of crowns over two thirds of the picture.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoCloseUpSettlesBehindHalfFadedThings(bool inTheWoods)
    {
        using var player = Player.In(Situations.AllBreedsAt(2));
        var pip = player.DragonOf(Breeds.Fire);
        var (frames, covered) = (0, new List<string>());
        foreach (var id in DragonMinigameManager.instance.dragonMinigameById.Values.Select(game => game.identifier).ToList())
        {
            pip.happinessExp = 0;
            if (id == MinigameNames.LevelUp) pip.level = pip.displayLevel = 1;
            // Where a dragon strolls in the woods, among trees on every side.
            Assert.True(NavWorld.Current.TrySample(inTheWoods ? IslandPlan.CenterOf((2, 2)) : IslandPlan.Plaza, 3, out var place));
            pip.viewRoot.Position = place;
            player.BringIntoView(pip.GetUIAnchor() + Vectors.Up);
            pip.ShowThoughtBubble(id);
            player.AnswerWish(pip);
            player.WaitUntil(() => SupergameCameraManager.instance.IsLerping, seconds: 60);
            // The glide's last fifth of a second, some twelve frames.
            var worst = 0f;
            for (; SupergameCameraManager.instance.Blend is { Share: var share }; player.Step())
            {
                if (share < 1 - 0.2f * SupergameCameraManager.instance.transitionTime) continue;
                frames++;
                worst = MathF.Max(worst, CoverBefore(pip.viewRoot.Position));
            }
            if (worst > 0.05f) covered.Add($"{id} at {pip.viewRoot.Position}: {worst:P0}");
            player.PlayMinigame();
            player.WaitUntil(() => !UIDragonHappinessMeter.instance.IsBusy);
            player.WaitForCamera();
        }
        Assert.True(frames > 50, $"{frames} frames looked at.");
        Assert.True(covered.Count == 0, $"Cleared things cover the picture before the dragon: {string.Join("; ", covered)}.");
    }

    /// <summary>
    /// Through every game's glide in and out, deep in the woods, in a wide window and a tall one, what is cleared for the close-up shows
    /// half faded only where it stands before the cast: a glide into the woods showed the whole wood see-through round the pair, and a
    /// see-through copy of a dragon that stood near the stage. No villager or dragon but the cast shows half faded beside it, and what
    /// else does covers little of the picture.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void EveryGlideFadesOnlyWhatStandsBeforeTheCast(int width, int height)
    {
        using var player = Player.In(Situations.AllBreedsAt(2)).Resize(width, height);
        var pip = player.DragonOf(Breeds.Fire);
        var (frames, faults, before) = (0, new List<string>(), new HashSet<Bounds>());
        player.Stepped += _ =>
        {
            if (DragonMinigameManager.instance.activeDragonMinigame is not { worker: { } worker } game)
            {
                before.Clear();
                return;
            }
            var camera = Camera.FindMain()!;
            var cast = CastBetween(worker.Host.Position, pip.viewRoot.Position);
            // On the way in, what stands before the cast in the close-up that the camera is bound for is in its way too.
            var bound = SupergameCameraManager.instance.Blend?.Target is var target && target != WorldPanCameraController.instance.controlledCamera
                ? target : null;
            // What stood before the cast once in a game may go on fading after the camera has turned off it.
            before.UnionWith(HalfFaded().Select(each => each.Body)
                .Where(body => IsBefore(camera, body, cast) || bound is not null && IsBefore(bound, body, cast)));
            if (!SupergameCameraManager.instance.IsLerping) return;
            frames++;
            var ghosts = HalfFaded().Where(each => !before.Contains(each.Body)).ToList();
            var share = ghosts.Sum(each => ShareOfPicture(each.Body));
            var walker = ghosts.Where(each => each.Walks).Select(each => each.Name).FirstOrDefault();
            if (walker is not null || share > 0.05f)
                faults.Add($"{game.identifier} {(bound is null ? "out" : "in")} at {SupergameCameraManager.instance.Blend?.Share:P0}: {walker ?? string.Join(", ", ghosts.Select(each => $"{each.Name} over {ShareOfPicture(each.Body):P0}"))}");
        };
        foreach (var id in DragonMinigameManager.instance.dragonMinigameById.Values.Select(game => game.identifier).ToList())
        {
            pip.happinessExp = 0;
            if (id == MinigameNames.LevelUp) pip.level = pip.displayLevel = 1;
            Assert.True(NavWorld.Current.TrySample(IslandPlan.CenterOf((2, 2)), 3, out var place));
            pip.viewRoot.Position = place;
            player.BringIntoView(pip.GetUIAnchor() + Vectors.Up);
            pip.ShowThoughtBubble(id);
            player.AnswerWish(pip);
            player.PlayMinigame();
            player.WaitUntil(() => !UIDragonHappinessMeter.instance.IsBusy);
            player.WaitForCamera();
        }
        Assert.True(frames > 500, $"{frames} frames looked at.");
        Assert.True(faults.Count == 0, $"Half faded beside the cast: {string.Join("; ", faults.Distinct().Take(12))}.");
    }

    /// <summary>What is cleared for a close-up and drawn half faded: trees, scenery, villagers, dragons and buildings.</summary>
    static IEnumerable<(string Name, Bounds Body, bool Walks)> HalfFaded()
    {
        foreach (var (tree, opacity) in Trees.Ghosts)
            if (opacity is > 0 and < 1) yield return ("a tree", TreeManager.instance.BodyOf(tree, Trees.PositionOf(tree)), false);
        foreach (var passage in Clearing.Passages)
            if (passage.Owner is SceneObject host && IsHalfFaded(host))
                yield return (host.Name, passage.Body, host.Find<Dragon>() is not null || host.Find<CharacterBrain>() is not null);
        foreach (var structure in Structure.structuresByName.Values.SelectMany(named => named))
            if (IsHalfFaded(structure.Host)) yield return (structure.structureName, Box(structure), false);
    }

    /// <summary>The box round the worker and the dragon, as tall as a grown dragon, with a unit of room round their feet.</summary>
    static Bounds CastBetween(Vector3 worker, Vector3 dragon)
    {
        var (low, high) = (Vector3.Min(worker, dragon) - new Vector3(1, 0, 1), Vector3.Max(worker, dragon) + new Vector3(1, 2.4f, 1));
        return new((low + high) / 2, high - low);
    }

    static bool IsHalfFaded(SceneObject thing) =>
        thing.IsActiveInHierarchy && thing.FindAllBelow<Renderer>().Any(look => look.Tint.A is > 0.02f and < 0.98f);

    /// <summary>Whether a box hides some of the cast, or reaches round the eye or holds it, which the camera then passes.</summary>
    static bool IsBefore(Camera camera, Bounds box, Bounds cast) =>
        Clearing.InViewport(camera, box).Behind is > 0 and < 8 || box.Contains(camera.Host.Position)
        || Occlusion.Hides(camera, box, cast, 16);

    /// <summary>
    /// The share of the picture that what is cleared for a close-up and still drawn covers before a point, each weighed by its opacity.
    /// </summary>
    static float CoverBefore(Vector3 point)
    {
        var camera = Camera.FindMain()!;
        var depth = camera.WorldToViewport(point).Z;
        var drawn = Clearing.Passages.Where(passage => passage.Leaving).Select(passage => (passage.Body, passage.Opacity))
            .Concat(Structure.hiddenStructures.Where(structure => structure.Host.IsActiveInHierarchy)
                .Select(structure => (Box(structure), structure.Host.FindAllBelow<Renderer>().Max(look => (float?)look.Tint.A) ?? 0)));
        // Whole, what stood before nothing stays for the close-up: only what is half faded is see-through.
        return drawn.Where(each => each.Item2 is > 0 and < 1 && Clearing.InViewport(camera, each.Item1) is { Behind: 0, Nearest: var nearest }
                && nearest < depth)
            .Sum(each => ShareOfPicture(each.Item1) * each.Item2);
    }

    static Terrain Trees => TreeManager.instance.terrain;

    /// <summary>Whether it is drawn, and fully.</summary>
    static bool IsWhole(SceneObject thing) =>
        thing.IsActiveInHierarchy && thing.FindAllBelow<Renderer>().All(look => look.Tint.A == 1);

    [Fact]
    public void OnlyAMovingFingerPetsEvenIfItsDragBeganEarly()
    {
        using var player = Player.In(Situations.WithDragon());
        var pip = player.DragonOf(Breeds.Fire);
        pip.viewRoot.Position = IslandPlan.Plaza;
        pip.ShowThoughtBubble(MinigameNames.Pet);
        var game = player.AnswerWish();
        player.WaitUntil(() => game.CurrentStep is LerpWorkerCameraMinigameStep);
        player.PressAt(player.ScreenCenter);
        player.Glide(player.ScreenCenter * 1.2f, seconds: 0.1f);
        Assert.IsNotType<PetMinigameStep>(game.CurrentStep);

        player.WaitUntil(() => game.CurrentStep is PetMinigameStep { hasBegun: true });
        Assert.Contains(Structure.hiddenStructures, structure => structure.structureName == StructureNames.TownHall);
        player.Rub();
        var filled = UIPetMenu.instance.bar.Value;
        Assert.Equal(0.2, filled, tolerance: 0.02);
        Assert.True(pip.Animator.GetBool("GettingPet"));
        player.Wait(1);
        Assert.Equal(filled, UIPetMenu.instance.bar.Value);

        player.Release();
        player.PlayMinigame();
        Assert.Equal(25, HappinessAfterwards(player, pip));
        Assert.Empty(Structure.hiddenStructures);
    }

    [Fact]
    public void InTheBathBothTakeTheirMarksAndTheWaterFollowsThePointer()
    {
        using var player = Playing(MinigameNames.Bathe, out var pip, Situations.MidGame);
        var game = DragonMinigameManager.instance.activeDragonMinigame!;
        var stage = game.GetMinigameSetting()!;
        Assert.Equal((stage.dragonAnchor.Position, stage.workerAnchor.Position), (pip.viewRoot.Position, game.worker.Host.Position));
        Assert.True(player.Sees(stage));

        player.PressAt(player.ScreenCenter);
        player.Glide(player.ScreenCenter * new Vector2(1.1f, 0.7f));
        var spray = player.FindNamed("Spray");
        var low = spray.Forward.Y;
        player.Glide(player.ScreenCenter * new Vector2(1.1f, 1.4f));
        Assert.True(spray.Forward.Y > low + 0.3f);

        player.Release();
        player.PlayMinigame();
        Assert.False(spray.IsAlive());
    }

    [Fact]
    public void ZoomiesRunTheTappedPlacesInOrderShootTheLastAndLeaveNoDust()
    {
        using var player = Playing(MinigameNames.Zoomies, out var pip, Situations.MidGame);
        var game = DragonMinigameManager.instance.activeDragonMinigame!;
        var places = game.GetMinigameSetting()!.additionalAnchors;
        var (start, dust) = (pip.viewRoot.Position, player.FindNamed("Work Dust"));
        Assert.True(dust.IsWithin(pip.viewRoot));
        player.TapAt(player.PointOn(places[0].Position) + new Vector2(0, 205));
        player.Wait(0.5f);
        Assert.Equal(start, pip.viewRoot.Position);

        foreach (var _ in places) player.TapPrompt();
        foreach (var place in places[..^1]) player.WaitUntil(() => Vector3.Distance(pip.viewRoot.Position, place.Position) < 1, seconds: 3);
        player.WaitUntil(() => places[^1].Children.Count > 0, seconds: 2);
        Assert.True(Vector3.Distance(pip.viewRoot.Position, places[^1].Position) > 3);

        Assert.Equal(25, HappinessAfterwards(player, pip));
        Assert.False(dust.IsAlive());
    }

    [Fact]
    public void AWrongColourLosesAndTheFavouriteStaysTheSame()
    {
        using var player = Playing(MinigameNames.FavouriteColour, out var pip);
        player.Tap(UIGuessingGamePanel.instance.choiceLabels.First(label => label.Text != "Red"));
        Assert.True(player.Sees("INCORRECT ANSWER!"));
        Assert.Equal(10, HappinessAfterwards(player, pip));

        // 80 + 105 + 112 is a multiple of nine.
        player.StartMinigame(MinigameNames.FavouriteColour, pip);
        player.Tap("Red");
        Assert.Contains("CORRECT ANSWER!", player.Texts);
        Assert.Equal(35, HappinessAfterwards(player, pip));
    }

    [Fact]
    public void EveryWrongColourIsOfferedAboutEquallyOften()
    {
        using var player = Playing(MinigameNames.FavouriteColour, out _);
        var question = DragonMinigameManager.instance.activeDragonMinigame!.CurrentStep!;
        var offered = Enumerable.Range(0, 800).SelectMany(_ =>
        {
            question.Begin();
            return UIGuessingGamePanel.instance.choiceLabels.Select(label => label.Text).Where(colour => colour != "Red");
        }).CountBy(colour => colour).ToList();

        Assert.Equal(8, offered.Count);
        Assert.All(offered, colour => Assert.InRange(colour.Value, 155, 245));
    }

    [Theory]
    [InlineData(true, "I SAID TO JUST WAIT AND WATCH!", 10)]
    [InlineData(false, "GOOD JOB!", 25)]
    public void LookAtMeIsWonByNotTouching(bool touches, string verdict, int happiness)
    {
        using var player = Playing(MinigameNames.LookAtMe, out var pip);
        player.WaitFor("Time Remaining: 0:01");
        if (touches) player.TapAt(player.ScreenCenter);
        player.WaitFor(verdict);
        player.TapAt(player.ScreenCenter);
        Assert.Equal(happiness, HappinessAfterwards(player, pip));
    }

    [Fact]
    public void AMissedWaffleShowsTheHintUntilTheNextCatchAndComesBackOnlyOnce()
    {
        using var player = Playing(MinigameNames.WaffleToss, out var pip);
        var feeding = player.World.FindAll<DragonFeeding>().Single();

        // Without the ground to end it, the throw runs out of time, which fails it on step after step.
        feeding.Host.GetBelow<MissCollider>().RemoveNow();
        var misses = 0;
        feeding.dragonFeedingInputController.failedThrowDelegate += () => misses++;
        player.FlickWaffle(seconds: 1);
        player.WaitFor("Missed!");
        player.Wait(0.25f);
        Assert.Equal((1, true), (misses, feeding.dragonFeedingInputController.IsReady));

        player.FlickWaffle();
        player.WaitUntil(() => feeding.Catches == 1, seconds: 1);
        player.Step();
        Assert.False(player.Sees("Missed!"));

        player.PlayMinigameUntil(() => !feeding.IsAlive());
        Assert.Equal((3, 25), (feeding.Catches, HappinessAfterwards(player, pip)));
    }

    [Fact]
    public void TheSleepCaptionNoLongerSaysDreamingOnceTheDragonWakes()
    {
        using var player = Playing(MinigameNames.Sleep, out var pip, Situations.AllBreedsAt(2));
        var game = DragonMinigameManager.instance.activeDragonMinigame!;
        player.PlayMinigameUntil(() => player.Sees("is dreaming"));
        player.WaitUntil(() => game.dragon.Animator.CurrentState().Name == DragonClips.Wake.Name, seconds: 60);
        player.Step(2);
        Assert.False(player.Sees("is dreaming"));
        Assert.True(player.Sees($"{pip.dragonNickname} is awake"));
    }

    [Fact]
    public void ADragonThatIsBroughtToAWoodedRegionStandsInTheOpen()
    {
        using var player = Player.In(Situations.LateGame);
        var pip = player.DragonOf(Breeds.Fire);
        for (var wish = 0; wish < 10; wish++)
        {
            pip.viewRoot.Position = IslandPlan.Plaza;
            pip.PositionForThoughtBubbleUI();
            var place = pip.viewRoot.Position;
            Assert.NotEqual(IslandPlan.Plaza, place);
            Assert.Equal(0, TreeManager.instance.NumTreesInWorldArea(place.X - .7f, place.Z - .7f, place.X + .7f, place.Z + .7f));
        }
    }

    [Fact]
    public void ABuildingInSightIsGoneBeforeTheStageIsClearedAndComesBackWhole()
    {
        using var player = Player.In(Situations.AllBreedsAt(2));
        var pip = player.DragonOf(Breeds.Fire);
        player.BringIntoView(pip.GetUIAnchor() + Vectors.Up);
        pip.ShowThoughtBubble(MinigameNames.HighFive);
        player.AnswerWish(pip);
        player.WaitUntil(() => SupergameCameraManager.instance.IsLerping);
        player.WaitUntil(() => !SupergameCameraManager.instance.IsLerping);
        var cleared = Structure.hiddenStructures.ToList();
        Assert.NotEmpty(cleared);
        Assert.All(cleared, structure => Assert.False(structure.Host.IsActiveInHierarchy, structure.structureName));

        player.PlayMinigame();
        player.WaitUntil(() => cleared.All(structure => structure.Host.IsActiveInHierarchy));
        Assert.All(cleared, structure => Assert.All(structure.Host.FindAllBelow<Renderer>(), look => Assert.Equal(1, look.Tint.A)));
    }

    /// <summary>
    /// A minigame in the open, and one at its building, which turns the camera back by centring on the dragon first: as the camera
    /// draws back, the village stands again round it, each thing once out of its way and small in the picture, rather than have it
    /// glide through their walls or fade in large round the cast, and all of it is back by the time the camera is home.
    /// </summary>
    [Theory]
    [InlineData(MinigameNames.HighFive)]
    [InlineData(MinigameNames.Bathe)]
    [InlineData(MinigameNames.Pet)]
    public void TheVillageStandsWholeAgainAsTheCameraDrawsBack(string name)
    {
        using var player = Player.In(Situations.MidGame);
        var trees = Trees.StandingTrees.Length;
        player.StartMinigame(name, player.DragonOf(Breeds.Fire));
        var cleared = Structure.hiddenStructures.Count;
        var bodies = CharacterBrain.hiddenCharacters.Select(character => character.Host)
            .Concat(Dragon.hiddenDragons.Select(dragon => dragon.Host)).ToList();
        Assert.NotEqual(0, cleared);
        player.PlayMinigameUntil(() => SupergameCameraManager.instance.IsLerping);
        var (gliding, back) = (0, 0);
        for (; SupergameCameraManager.instance.IsLerping; player.Step())
        {
            var eye = Camera.FindMain()!.Host.Position;
            Assert.DoesNotContain(Structure.structuresByName.Values.SelectMany(named => named),
                structure => structure.Host.IsActiveInHierarchy && !structure.isPreview && Box(structure).Contains(eye));
            // Nor through the trees that come back, which rise as it leaves them.
            var drawn = Trees.Ghosts.Where(ghost => ghost.Opacity > 0).Select(ghost => ghost.Tree).Concat(Trees.StandingTrees.ToArray());
            Assert.DoesNotContain(drawn, tree => TreeManager.instance.BodyOf(tree, Trees.PositionOf(tree)).Contains(eye));
            // Nor does what comes back fade in right before the eye, where it would fill the picture as a see-through sheet.
            foreach (var passage in Clearing.Passages)
                if (!passage.Leaving && passage.Seconds >= 0)
                    Assert.True(ShareOfPicture(passage.Body) <= 0.25f, $"{passage.Owner} fades in over {ShareOfPicture(passage.Body):P0} of the picture.");
            (gliding, back) = (gliding + 1, back + (Structure.hiddenStructures.Count <= cleared / 2 ? 1 : 0));
        }
        Assert.True(back > 0, $"Over the {gliding} frames of the glide back, no more than half of the {cleared} buildings came back.");
        Assert.Empty(Structure.hiddenStructures);
        player.WaitForCamera();
        player.WaitUntil(() => !DragonMinigameManager.instance.IsPlaying);
        Assert.Equal(trees, Trees.StandingTrees.Length);
        Assert.Empty(Trees.Ghosts);
        Assert.All(bodies, body => Assert.True(IsWhole(body), body.Name));
    }

    /// <summary>The share of the picture, 0 to 1, that a box in front of the eye covers.</summary>
    static float ShareOfPicture(Bounds box)
    {
        var (min, max, _, behind) = Clearing.InViewport(Camera.FindMain()!, box);
        // Wholly behind the eye it is not seen; reaching past it, it fills the picture.
        if (behind > 0) return behind == 8 ? 0 : 1;
        var (low, high) = (Vector2.Clamp(min, Vector2.Zero, Vector2.One), Vector2.Clamp(max, Vector2.Zero, Vector2.One));
        return MathF.Max(0, high.X - low.X) * MathF.Max(0, high.Y - low.Y);
    }

    /// <summary>The box over a structure's footprint, as tall as it is wide.</summary>
    static Bounds Box(Structure structure) => new(structure.Host.Position + new Vector3(0, structure.tileWidth / 2f, 0),
        new Vector3(structure.tileWidth, structure.tileWidth, structure.tileLength));

    /// <summary>
    /// Every game's props are for its close-up alone: on the way back to the village, from the glide's first fifth on, none of them is
    /// drawn. The theatre's backdrop used to stand on the plaza as a tall bare panel until the camera was home.
    /// </summary>
    [Fact]
    public void NoGamesPropsAreSeenFromAfarAsTheCameraDrawsBack()
    {
        using var player = Player.In(Situations.AllBreedsAt(2));
        var pip = player.DragonOf(Breeds.Fire);
        var setsDrawn = 0;
        foreach (var id in DragonMinigameManager.instance.dragonMinigameById.Values.Select(game => game.identifier).ToList())
        {
            pip.happinessExp = 0;
            if (id == MinigameNames.LevelUp) pip.level = pip.displayLevel = 1;
            var game = player.StartMinigame(id, pip);
            var names = game.Host.FindAllBelow<SetOutPropsStep>().Select(step => step.Props?.Name).OfType<string>().ToHashSet();
            var props = game.Host.Children.Where(child => names.Contains(child.Name)).ToList();
            Assert.Equal(names.Count, props.Count);
            // The waffle toss and the dance play in scenes of their own, and leave their rugs behind.
            setsDrawn += props.Count(set => Drawn(set).Count > 0);

            player.PlayMinigameUntil(() => game.CurrentStep is LerpCameraMinigameStep);
            player.WaitUntil(() => SupergameCameraManager.instance.IsLerping);
            var looked = 0;
            for (; SupergameCameraManager.instance.Blend is { Share: var share }; player.Step())
            {
                if (share < 0.2f) continue;
                looked++;
                Assert.All(props, set => Assert.True(Drawn(set).Count == 0, $"{id}: {set.Name} is drawn {share:P0} into the glide back."));
            }
            Assert.True(looked > 0, $"{id}: no frame of the glide back was looked at.");
            player.WaitUntil(() => !DragonMinigameManager.instance.IsPlaying && !UIDragonHappinessMeter.instance.IsBusy);
            player.WaitForCamera();
        }
        Assert.True(setsDrawn >= 8, $"Only {setsDrawn} games' props were seen in their close-ups.");

        static List<Renderer> Drawn(SceneObject set) => [.. set.FindAllBelow<Renderer>().Where(look => look.IsLive && look.Tint.A > 0)];
    }

    [Fact]
    public void TheDragonStaysInViewWhileTheCameraReturnsToTheVillage()
    {
        using var player = Playing(MinigameNames.HighFive, out var pip);
        player.PlayMinigameUntil(() => SupergameCameraManager.instance.IsLerping);
        for (; SupergameCameraManager.instance.IsLerping; player.Step())
            Assert.InRange(Vector2.Distance(Camera.Main.WorldToViewport(pip.viewRoot.Position).XY(), new(0.5f)), 0, 0.45f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheDemonstratingHandsFlickIsCaught(int width, int height)
    {
        using var player = Playing(MinigameNames.WaffleToss, out _, Situations.WithDragon(level: 2)).Resize(width, height);
        var feeding = player.World.FindAll<DragonFeeding>().Single();
        var thrower = feeding.dragonFeedingInputController;
        player.WaitUntil(() => thrower.IsReady);
        player.Step(2);
        var (hand, stroke) = (player.FindNamed("Hand"), player.FindNamed("Stroke").Rect);

        // Where the hand stands most pulled back and most flicked out over two loops of its demonstration.
        var (back, out_, least, most) = (Vector2.Zero, Vector2.Zero, float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 3.6f * 60; frame++, player.Step())
        {
            var along = stroke.AnchoredPosition.X;
            if (along < least) (least, back) = (along, hand.Position.XY());
            if (along > most) (most, out_) = (along, hand.Position.XY());
        }

        // The same gesture from the waffle, at a finger's length.
        var (waffle, way) = (player.PointOn(thrower.foodSpawnPoint.Position), (out_ - back).Normalized() * 0.1f * Math.Min(width, height));
        player.PressAt(waffle);
        player.Glide(waffle - way);
        player.Glide(waffle + 1.5f * way, 0.13f);
        player.Release();
        player.WaitUntil(() => feeding.Catches > 0, seconds: 1.5f, "a catch along the hand's flick");
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(3, 60)]
    [InlineData(5, 240)]
    public void AFirmFlickIsCaughtAtAnyAgeAndFrameRate(int level, float framesPerSecond)
    {
        using var player = Playing(MinigameNames.WaffleToss, out _, Situations.WithDragon(level: level));
        player.FramesPerSecond = framesPerSecond;
        var feeding = player.World.FindAll<DragonFeeding>().Single();
        foreach (var (index, degrees) in ((float[])[17, 30, 42]).Index())
        {
            player.Wait(1.5f);
            player.FlickWaffle(degrees);
            player.WaitUntil(() => feeding.Catches > index, seconds: 1.5f, $"a catch at {degrees} degrees");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheDancesNotesArriveOnItsTune(int width, int height)
    {
        using var player = Playing(MinigameNames.Dance, out var pip);
        var start = Time.Now;
        player.Resize(width, height);
        foreach (var count in (string[])["3", "2", "1", "Go!"]) player.WaitUntil(() => player.Texts.Contains(count), seconds: 1);
        Assert.False(AudioManager.instance.globalBGMusic.IsActiveSelf);

        var lane = player.Shown<TimingButton>()[0];
        player.Tap(lane);
        Assert.Equal("Shake", lane.Host.Get<Animator>().CurrentState().Name);

        foreach (var heard in Music.DanceTune)
        {
            player.WaitUntil(() => Time.Now >= start + heard.Start);
            var note = player.LitNote()!;
            Assert.Equal(note.associatedBtn.FindChild("Pad")!.Position.Y, note.Host.Position.Y, tolerance: 15);
            player.TapAt(note.Host.Position.XY());
            Assert.False(player.Sees(note));
        }

        Assert.Equal(25, HappinessAfterwards(player, pip));
        Assert.True(AudioManager.instance.globalBGMusic.IsActiveSelf);
    }

    [Theory]
    [InlineData(MinigameNames.Pet, Breeds.Fire)]
    [InlineData(MinigameNames.Element, Breeds.Storm)]
    [InlineData(MinigameNames.LookAtMe, Breeds.Crystal)]
    [InlineData(MinigameNames.Sleep, Breeds.Fire)]
    [InlineData(MinigameNames.Bathe, Breeds.Leaf)]
    [InlineData(MinigameNames.Zoomies, Breeds.Storm)]
    [InlineData(MinigameNames.TargetPractice, Breeds.Water)]
    [InlineData(MinigameNames.WaffleToss, Breeds.Water)]
    [InlineData(MinigameNames.Dance, Breeds.Fire)]
    [InlineData(MinigameNames.Breed, Breeds.Fire)]
    public void EveryWindowHoldsTheWholeCastAndATallOneShowsTheDragonNearlyAsLargeAsAWideOne(string minigame, string breed)
    {
        var (wide, _) = DragonHeightSeenIn(1280, 720, level: 2);
        var (tall, lowest) = DragonHeightSeenIn(720, 1280, level: 2);
        // A tall window's cast stands where a player looks, not all under the banner with the lower half of the picture empty; the
        // dance's lanes fill that half.
        Assert.True(minigame is MinigameNames.Dance || lowest > 0.5f,
            $"The cast ends {lowest:0.00} of the way down a tall window.");
        // Fitting the wide composition into a tall window's width leaves the dragon at 0.7 of that; a shot fitted to a cast that stands
        // close may close in further than the wide one.
        Assert.InRange(tall / wide, 0.8f, 1.6f);
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (1920, 1080), (1024, 768), (720, 1280)])
            DragonHeightSeenIn(width, height, level: 5);

        // The dragon's height, as a share of the window's shorter side, once the camera has settled, and how far down the window the
        // lowest of the cast stands, as a share of its height.
        (float Height, float Lowest) DragonHeightSeenIn(int width, int height, int level)
        {
            using var player = Player.In(Situations.AllBreedsAt(level)).Resize(width, height);
            var game = player.StartMinigame(minigame, player.DragonOf(breed));
            player.WaitUntil(() => !SupergameCameraManager.instance.IsLerping);
            player.Step(2);
            var camera = Camera.Main;
            Vector2 SeenAt(Vector3 point) => camera.WorldToScreen(point).XY();
            var rise = game.dragon.GetUIAnchor() - game.dragon.GetDragonViewPosition();
            // The dance and the waffle toss have scenes of their own, with stand-ins for the pair.
            var (dragon, worker) = minigame switch
            {
                MinigameNames.Dance => player.World.FindAll<BreedingGameManager>().Single() is var dance
                    ? (dance.leftDragonStub.Position, dance.veskaAnimator.Host.Position) : default,
                MinigameNames.WaffleToss => player.World.FindAll<DragonFeeding>().Single() is var feeding
                    ? (feeding.currentDragonView.Position, feeding.anim.Host.Position) : default,
                _ => (game.dragon.GetDragonViewPosition(), game.worker.Host.Position),
            };
            var (feet, head) = (SeenAt(dragon), SeenAt(dragon + rise));
            // The courting pair is seen through the worker's own eyes. Her sides count too, half a metre either way of her middle for
            // her swinging ponytail, and so do both sides of every target's face.
            var aside = camera.Host.Right.Flat().Normalized() * 0.5f;
            var stage = player.World.FindAll<DragonMinigameSetting>().Where(setting => setting.dragonMinigameIdentifier == minigame)
                .MinBy(setting => Vector3.Distance(setting.Host.Position, worker));
            var targets = stage?.additionalAnchors.Select(target => target.Position) ?? [];
            Vector3[] others =
            [
                .. minigame == MinigameNames.Breed ? [] : ((float[])[0, 1.6f]).Select(up => worker + Vectors.Up * up),
                .. targets,
            ];
            var margin = 0.02f * Math.Min(width, height);
            Vector2[] seen = [feet, head, .. others.SelectMany(place => (Vector2[])[SeenAt(place - aside), SeenAt(place + aside)])];
            foreach (var point in seen)
                Assert.True(point.X > margin && point.X < width - margin && point.Y > margin && point.Y < height - margin,
                    $"{point} in {width} × {height} at level {level}");
            // Screen points count up from the lower left.
            return (Vector2.Distance(feet, head) / Math.Min(width, height), 1 - seen.Min(point => point.Y) / height);
        }
    }

    /// <summary>
    /// In a tall window every game's cast stands whole in the picture, inside its edges and under the banner, and fills a good share of
    /// its height rather than a band across it, both as a hatchling and grown. Each body is measured by its meshes as they stand at
    /// rest, wings and ponytail included; the courting couple once the reel spins. A wide framing left the cast in a third of the
    /// height, a grown dragon's wing or the worker's side cut off, and the couple in a tenth.
    /// </summary>
    [Theory]
    [InlineData(MinigameNames.Sleep, Breeds.Fire, 0.45f)]
    [InlineData(MinigameNames.Bathe, Breeds.Leaf, 0.45f)]
    [InlineData(MinigameNames.Zoomies, Breeds.Storm, 0.45f)]
    [InlineData(MinigameNames.TargetPractice, Breeds.Water, 0.38f)]
    [InlineData(MinigameNames.WaffleToss, Breeds.Water, 0.45f)]
    [InlineData(MinigameNames.Dance, Breeds.Fire, 0.3f)] // over the lanes of notes, which fill the lower half
    [InlineData(MinigameNames.Breed, Breeds.Fire, 0.25f)] // side by side, under the bower's heart and over the reel
    public void ATallWindowsCastStandsWholeAndFillsItsHeight(string minigame, string breed, float leastShare)
    {
        foreach (var level in (int[])[2, 5])
        {
            using var player = Player.In(Situations.AllBreedsAt(level)).Resize(720, 1280);
            var game = player.StartMinigame(minigame, player.DragonOf(breed));
            if (minigame == MinigameNames.Breed) player.PlayMinigameUntil(() => player.Sees("Spin to see"));
            player.WaitUntil(() => !SupergameCameraManager.instance.IsLerping);
            player.Step(2);
            var bodies = CastOf(player, game).Select(ScreenAreaOf).ToList();
            // Screen points count up from the lower left; the banner is what holds the words in the top tenth.
            var banner = player.Shown<Label>().Select(label => label.Host.Parent!.Rect.ScreenArea).Where(area => area.Min.Y > 0.9f * 1280)
                .Min(area => area.Min.Y);
            // A dragon's wings and Veska's ponytail swing out of where they stand at rest.
            var slack = 0.02f * 720;
            foreach (var area in bodies)
                Assert.True(area.Min.X > -slack && area.Max.X < 720 + slack && area.Min.Y > -slack && area.Max.Y < banner + slack,
                    $"{minigame} at level {level}: a body takes {area.Min} to {area.Max} of 720 × 1280, under a banner at {banner}.");
            var share = (bodies.Max(area => area.Max.Y) - bodies.Min(area => area.Min.Y)) / 1280;
            Assert.True(share >= leastShare, $"{minigame} at level {level}: the cast takes only {share:0.00} of the height.");
        }
    }

    static IEnumerable<SceneObject> CastOf(Player player, DragonMinigame game) => game.identifier switch
    {
        MinigameNames.Dance => player.World.FindAll<BreedingGameManager>().Single() is var dance
            ? [dance.leftDragonStub, dance.veskaAnimator.Host] : [],
        MinigameNames.WaffleToss => player.World.FindAll<DragonFeeding>().Single() is var feeding
            ? [feeding.currentDragonView, feeding.anim.Host] : [],
        MinigameNames.Breed => [game.dragon.viewRoot, ((DragonBreedingMinigameState)game.dragonMinigameState!).partner.viewRoot],
        _ => [game.dragon.viewRoot, game.worker.Host],
    };

    /// <summary>
    /// The screen's pixels that a body's live meshes take, each at rest as it is placed; the coarsest of each stands as far out, and is
    /// quick to build.
    /// </summary>
    static Area ScreenAreaOf(SceneObject body)
    {
        var camera = Camera.Main;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var look in body.FindAllBelow<MeshRenderer>().Where(look => look.IsLive && look.Mesh is not null))
        {
            var placement = look.Host.WorldMatrix;
            foreach (var vertex in look.Mesh!.Farthest.Build().Vertices)
            {
                var seen = camera.WorldToScreen(Vector3.Transform(vertex.Position, placement)).XY();
                (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
            }
        }
        return Area.Between(low, high);
    }

    [Fact]
    public void WhoeverWandersOntoTheClearedStageIsHiddenUntilTheGameEnds()
    {
        using var player = Playing(MinigameNames.LookAtMe, out var pip, Situations.WithDragon(level: 2).Then(() =>
        {
            Seed.Worker(People.Bram);
            Seed.Dragon(Breeds.Leaf, nickname: "Fern");
        }));
        var (bram, fern) = (CharacterBrain.charactersByName[People.Bram], player.DragonOf(Breeds.Leaf));
        var stage = DragonMinigameManager.instance.activeDragonMinigame!.worker.Host.Position;
        bram.agent.Warp(stage + new Vector3(2, 0, -2));
        fern.navMeshAgent.Warp(stage + new Vector3(-2, 0, -2));
        player.Step(2);
        Assert.False(bram.Host.IsActiveSelf || fern.Host.IsActiveSelf);

        HappinessAfterwards(player, pip);
        Assert.True(bram.Host.IsActiveSelf && fern.Host.IsActiveSelf);
    }

    [Fact]
    public void ADanceThatIsOnlyWatchedStillEnds()
    {
        using var player = Playing(MinigameNames.Dance, out var pip);
        Assert.Equal(25, HappinessAfterwards(player, pip));
    }

    [Fact]
    public void ADragonWithNoNestOrNoLandBeneathItStillPlays()
    {
        using var player = Player.In(Situations.WithDragon()
            .Adjusted(scene => scene.Find<DragonMinigame>(game => game.identifier == MinigameNames.Pet)
            .Host.AddChild("Teleport").Add<TeleportDragonToNestMinigameStep>()));
        var pip = player.DragonOf(Breeds.Fire);
        pip.navMeshAgent.Enabled = false;
        pip.viewRoot.Position = new(80.5f, 0, -79.9f);
        DragonMinigameManager.instance.StartDragonMinigame(MinigameNames.Pet, pip);
        player.ExpectError("already one active", () => DragonMinigameManager.instance.StartDragonMinigame(MinigameNames.Dance, pip));
        player.PlayMinigame();
        Assert.Equal(25, HappinessAfterwards(player, pip));
    }

    [Fact]
    public void TheDevelopersScenesPlayAndGiveTheVillageBack()
    {
        using var player = Player.In(Situations.WithDragon().InDevelopment());
        player.OpenSideshow("Feeding scene");
        var first = player.World.FindAll<DragonFeeding>().Single();
        player.Tap("Tools");
        player.Tap("Restart");
        player.Step(2);
        Assert.False(first.IsAlive());
        player.PlayMinigameUntil(() => player.Sees("Build"));

        player.OpenSideshow("Prototypes");
        player.Tap("High five");
        player.Wait(2.1f);
        player.TapAt(player.ScreenCenter);
        player.WaitFor("Fetch");
        player.Tap("Fetch");
        player.Wait(2);
        player.ThrowBall();
        player.WaitFor("Zoomies");
        player.Tap("Zoomies");
        for (var tap = 0; tap < 5; tap++) player.TapAt(player.ScreenCenter);
        player.WaitFor("Again");
        player.Tap("Again");
        player.WaitFor("High five");
        player.Tap("Leave");

        player.StartMinigame(MinigameNames.HighFive, player.DragonOf(Breeds.Fire));
        player.PlayMinigame();
    }
}
