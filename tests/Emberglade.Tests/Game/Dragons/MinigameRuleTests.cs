/*
 * Runs minigames under awkward conditions: missing cameras or prompts, early touches, camera pans
 * and workers wanted elsewhere. Each test stages a village with a dragon or a breeding pair and
 * disturbs it before or during play. Most then let the player finish the game, so a minigame that
 * hangs fails the test even where no assertion follows.
 */
namespace Emberglade.Tests.Game.Dragons;

/// <summary>A running minigame has no way out, so a flaw in its staging must never stop it.</summary>
public sealed class MinigameRuleTests
{
    /// <summary>
    /// Looked up at each use, because every test starts a village of its own.
    /// </summary>
    static DragonMinigameManager Minigames => DragonMinigameManager.instance;

    [Fact]
    public void AWorkerWithoutACameraPlaysUnderTheVillagesOwn()
    {
        using var player = Player.In(Situations.WithDragon());
        foreach (var worker in Worker.workerByName.Values) worker.closeCamera = null!;

        Minigames.StartDragonMinigame(MinigameNames.Pet, player.DragonOf(Breeds.Fire));
        // The error must be reported, and the game must still play to its end inside the same
        // call.
        player.ExpectError("Cannot find camera for worker", () => player.PlayMinigame());
    }

    [Fact]
    public void AHighFiveWithoutItsPromptStillTakesTheTap()
    {
        using var player = Player.In(Situations.WithDragon().Adjusted(scene =>
        {
            var names = scene.Find<UIDragonMinigameCanvasManager>().referenceNames;
            // The lookup goes by name, so renaming the entry hides the prompt while the rest of
            // the canvas stays intact.
            names[Array.IndexOf(names, UIDragonMinigameCanvasManager.TapPromptReference)] = "mislaid";
        }));

        player.ExpectError("Cannot find tap prompt", () => player.StartMinigame(MinigameNames.HighFive, player.DragonOf(Breeds.Fire)));
        player.TapAt(player.ScreenCenter);
        player.WaitUntil(() => !Minigames.IsPlaying);
    }

    [Fact]
    public void TheFirstStepBeginsOnTheFrameAfterTheWorkerArrives()
    {
        using var player = Player.In(Situations.WithDragon());
        Minigames.StartDragonMinigame(MinigameNames.Pet, player.DragonOf(Breeds.Fire));
        var minigame = Minigames.activeDragonMinigame!;
        player.WaitUntil(() => minigame.worker is not null, seconds: 30);
        // The worker has only just been assigned, and the step may begin no sooner than the next
        // frame.
        Assert.False(minigame.steps[0].hasBegun);
        player.Step(1);
        Assert.True(minigame.steps[0].hasBegun);
        player.PlayMinigame();
    }

    [Fact]
    public void ADragThatBeganEarlyMayEndWithoutEverMoving()
    {
        using var player = Player.In(Situations.WithDragon());
        Minigames.StartDragonMinigame(MinigameNames.Pet, player.DragonOf(Breeds.Fire));
        player.WaitUntil(() => Minigames.activeDragonMinigame!.CurrentStep is LerpWorkerCameraMinigameStep);
        // The finger goes down and moves while the camera is still travelling, then rests until
        // petting has begun. The release thus ends a drag that never moved within its step, and
        // the bar must still be at 0.
        player.PressAt(player.ScreenCenter);
        player.Glide(player.ScreenCenter * 1.2f, seconds: 0.1f);
        player.WaitUntil(() => Minigames.activeDragonMinigame!.CurrentStep is PetMinigameStep { hasBegun: true });

        player.Release();
        Assert.Equal(0, UIPetMenu.instance.bar.Value);
        player.PlayMinigame();
    }

    [Fact]
    public void APairThatOffersNoCrystalEggTakesTheOrdinaryDraw()
    {
        using var player = Player.In(Situations.NewVillage.Adjusted(scene =>
            scene.Find<BreedingPair>(pair => pair is { dragonClassId1: Breeds.Leaf, dragonClassId2: Breeds.Water })
                .Host.Children[0].SetActive(false)));
        var breeds = DragonClass.dragonClassesById;

        var outcomes = BreedingPair.GetBreedingPossibilities(breeds[Breeds.Leaf], breeds[Breeds.Water]);

        // With the crystal egg switched off at this pair, nothing overrides the roll. The
        // probabilities sum to 1, so a roll of 1 reaches the last outcome.
        Assert.Same(outcomes[^1], BreedingPair.ChooseOutcome(outcomes, roll: 1));
    }

    [Fact]
    public void APanThatBeginsDuringACloseUpGivesTheTapsBack()
    {
        using var player = Player.In(Situations.WithDragon());
        player.StartMinigame(MinigameNames.HighFive, player.DragonOf(Breeds.Fire));

        // The pan starts while the high five awaits its tap; if it kept the input, the game below
        // could not be finished.
        WorldPanCameraController.instance.BeginCameraPanToWorldObject(IslandPlan.Sites[StructureNames.VeskasHouse], "fog reveal end");

        player.PlayMinigame();
    }

    [Fact]
    public void ASpeakerWaitsForAnotherWorkersGameToEnd()
    {
        using var player = Player.In(Situations.WithDragon().Then(() => Seed.Worker(People.Bram)));
        player.StartMinigame(MinigameNames.HighFive, player.DragonOf(Breeds.Fire));

        WorkerManager.instance.QueueTask(new SaySpeechBubbleWorkerTask("My turn!", null));
        player.PlayMinigame();

        // The happiness meter is still part of the show, so the second worker must hold her line
        // until it is over, even though she is not the one playing.
        player.WaitUntil(UIDragonHappinessMeter.instance.IsActive);
        Assert.False(player.Sees("My turn!"));
        player.WaitFor("My turn!");
    }

    [Fact]
    public void TheOnlyWorkerSpeaksFirstRatherThanWaitForAShowThatNeedsHer()
    {
        // LevelCosts[1] fills the bar of level 2, so the dragon is ready for level 3 while the
        // only worker already has a line queued. If the show claimed her first, each would wait
        // for the other.
        using var player = Player.In(Situations.WithDragon(level: 2, happiness: BreedSheets.LevelCosts[1]));
        WorkerManager.instance.QueueTask(new SaySpeechBubbleWorkerTask("One moment!", null));
        player.WaitFor("Level up!");
        player.Wait(1);
        player.TapAt(player.ScreenCenter);

        player.WaitFor("One moment!");
        player.Tap("One moment!");
        player.PlayMinigame();
        Assert.Equal(3, player.DragonOf(Breeds.Fire).level);
    }
}
