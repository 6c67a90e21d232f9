/*
 * Checks the rules of dragons and heroes: strength, saved records, growth, breeding, wishes and
 * hatching. Apart from the hero's figures, each test opens its own player in a prepared situation
 * and disposes it at the end. Seed then adds dragons, buildings or progress to that village, and
 * the assertions read the game's shared managers and registries, so the player must exist before
 * any of them is used.
 */
namespace Emberglade.Tests.Game.Dragons;

public sealed class DragonRuleTests
{
    [Theory]
    [InlineData(1, 1, 0, 5, 320, 30, 730)]
    [InlineData(5, 1, 0, 25, 400, 176, 1450)]
    [InlineData(3, 2, 3, 117, 462, 100, 790)]
    public void AHerosStrengthFollowsLevelRankAndEquipment(int level, int rank, int equipped, int might, int health, int xp, int food)
    {
        var hero = new Hero("Any", level, rank);
        // Only the first slots are filled, so a count of 0 leaves the hero bare.
        foreach (var slot in hero.equipmentSlots.Take(equipped)) slot.isFilled = true;

        Assert.Equal((might, health, xp, food), (hero.might, hero.maxHealth, hero.xpRequiredToLevelUp, hero.foodRequiredToLevelUp));
    }

    [Fact]
    public void ABrokenSavedDragonIsRefused()
    {
        // Each record breaks a single rule, so the complaint shows which check refused it. The
        // last one exceeds by 1 the happiness that level 1 can hold.
        using var player = Player.In(Situations.NewVillage);
        (string Breed, int Level, int Happiness, string Complaint)[] records =
        [
            ("Cheese Dragon", 1, 0, "Unknown dragon class id Cheese Dragon"),
            (Breeds.Fire, 0, 0, "Level is less than 1 (0)"),
            (Breeds.Fire, 6, 0, "Level (6) is higher than number of defined levels (5)"),
            (Breeds.Fire, 1, -1, "happinessExp must be greater than 0"),
            (Breeds.Fire, 1, BreedSheets.LevelCosts[0] + 1, "but the max is"),
        ];

        foreach (var (breed, level, happiness, complaint) in records)
            Assert.Contains(complaint,
                Assert.Throws<BrokenParametersException>(() => Dragon.Factory(Guid.NewGuid(), "Pip", breed, level, happiness)).Message);
    }

    [Fact]
    public void EveryBreedGrowsThroughItsLevelsOnOpenGround()
    {
        using var player = Player.In(Situations.NewVillage);
        // The dragons stay in the same village from one pass to the next, so each breed must find
        // open ground beside those already there.
        foreach (var breed in Breeds.All)
        {
            var dragon = Seed.Dragon(breed);
            var place = dragon.GetDragonViewPosition();
            // A position without any land gives null here and fails the comparison too.
            Assert.Equal(Land.LandState.LandUnlocked, LandManager.instance.GetLandAtWorldCoordinate((int)place.X, (int)place.Z)?.state);
            while (!dragon.IsAtMaxLevel)
            {
                dragon.VisualLevelUp();
                dragon.LevelUp();
                player.Step(2);
                Assert.NotNull(dragon.Hero.heroClass?.avatar);
            }
            Assert.Throws<InvalidOperationException>(dragon.LevelUp);
            Assert.Equal("Level 5 (MAX)", dragon.ContextMenuLevelLabel);
            Assert.True(dragon.IsBreedable);
        }
    }

    [Fact]
    public void EveryReelSumsToOneAndOffersNoBreedThatIsOwned()
    {
        using var player = Player.In(Situations.NewVillage);
        // Each pass adds one more owned breed, so the reels are checked at every stage of a
        // growing collection.
        foreach (var owned in Breeds.All)
        {
            Seed.Dragon(owned);
            foreach (var (first, second) in BreedingPair.breedingPairs.Keys)
            {
                // The pair is handed over in reverse of its key, which shows that the order of the
                // parents does not matter.
                var outcomes = BreedingPair.GetBreedingPossibilities(second, first);
                Assert.Equal(1m, BreedingPair.SumOfProbabilities(outcomes));
                Assert.DoesNotContain(outcomes, outcome => outcome is DragonBreedingPossibility { IsAlreadyOwned: true });

                var chosen = BreedingPair.ChooseOutcome(outcomes, roll: outcomes[0].Probability);
                // Until the crystal dragon is owned, its egg wins whatever the roll. Afterwards a
                // roll exactly equal to the first probability still falls to the first outcome.
                // This relies on Crystal being last in Breeds.All, since a breed after it would
                // still be expected to yield a crystal egg.
                if (owned == Breeds.Crystal) Assert.Same(outcomes[0], chosen);
                else Assert.Equal(Breeds.Crystal, chosen!.RewardLabel);
            }
        }
    }

    [Fact]
    public void TheFirstBredEggLandsOnItsCellOrTheNearestFreeOne()
    {
        using var player = Player.In(Situations.NewVillage);
        var crystal = BreedingPair.breedingPairs.Keys.SelectMany(pair => BreedingPair.GetBreedingPossibilities(pair.Item1, pair.Item2))
            .OfType<DragonBreedingPossibility>().First(outcome => outcome.dragonClassId == Breeds.Crystal);
        // The shed stands in the way of the egg's own cell, (10, -46), and so forces the search
        // for a free one.
        var shed = Seed.Building(StructureNames.WoodShed, cell: (9, -47));
        crystal.ApplyRewards();

        var egg = player.EggOf(Breeds.Crystal);
        Assert.True(egg.CanOccupyCurrentPosition());
        // A distance of at least 1 proves that the egg gave way, and at most 5 that it stayed
        // close.
        Assert.InRange(Vector2.Distance(new(egg.gridX, egg.gridZ), new(10, -46)), 1, 5);
        var cells = from x in Enumerable.Range(egg.gridX, egg.tileWidth) from z in Enumerable.Range(egg.gridZ, egg.tileLength) select (x, z);
        Assert.DoesNotContain(cells, cell => shed.Covers(cell.x, cell.z));
    }

    [Fact]
    public void AtMostTwoDragonsAskAtOnceAndAForcedWishDisplacesOneOutOfSight()
    {
        using var player = Player.In(Situations.BreedingAge.Then(() => Seed.Completed(Milestones.RandomWishes)));
        var manager = SupergameDragonManager.instance;
        // Three of the longest pauses give a third wish time to come up, so one quiet dragon shows
        // that the limit of two holds.
        player.Wait(3 * manager.maxSecsBetweenMinigames + 1);
        var asking = manager.DragonsWithThoughtBubble;
        var quiet = Assert.Single(Dragon.dragonsByGuid.Values.Except(asking));

        player.BringIntoView(asking[0].GetDragonViewPosition());
        // One asking dragon is in view and the other is moved away, so the forced wish has a clear
        // choice of whose bubble to take.
        asking[1].viewRoot.Position = IslandPlan.CenterOf((8, 2));
        manager.ShowThoughtBubble(quiet.dragonClassId);

        Assert.Equal([true, false, true], asking.Append(quiet).Select(dragon => dragon.CurrentlyShowingThoughtBubble));
    }

    [Fact]
    public void AFullDragonAtItsLastLevelHoldsUpNeitherASpeakerNorAGoButton()
    {
        // The happiness is full, as it would be for a level up, but level 5 has none after it. A
        // suggestion here would keep the worker from her speech.
        using var player = Player.In(Situations.WithDragon(level: 5, happiness: BreedSheets.LevelCosts[^1]));
        Assert.False(DragonLevelCondition.TryToSuggestDragonLevelUp());

        WorkerManager.instance.QueueTask(new SaySpeechBubbleWorkerTask("What a happy dragon!", null));
        player.WaitFor("What a happy dragon!");
    }

    [Fact]
    public void AHatchingReportsEachOfItsMomentsOnceAndInOrder()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Hatch(Breeds.Fire, "Pip");

        string[] moments =
        [
            "tapped_hatch_button", "tapped_on_egg_first_time", "triggered_egg_hatch_animation", "showed_tap_to_give_apple_instructions",
            "tapped_to_give_apple", "showed_name_your_dragon_prompt", "tapped_on_name_prompt", "tapped_confirm_name",
            "finished_selecting_name", "tapped_button_to_return_to_supergame",
        ];
        // Each queued event yields the moments named in its JSON, and events that name none yield
        // nothing. A missing, repeated or misplaced moment therefore breaks the equality. Matching
        // is by substring, so no name may be part of another.
        Assert.Equal(moments, Account.instance.unacknowledgedEvents.SelectMany(queued => moments.Where(queued.json.Contains)));
    }

    [Fact]
    public void NoWishWhisksADragonAwayFromAnEggsCelebration()
    {
        using var player = Player.In(Situations.WishingHatchling.Then(() =>
        {
            Seed.Conquest(RegionNames.WhisperingWoods, DungeonNames.MossyHollow);
            Seed.Building(StructureNames.Egg(Breeds.Lava));
        }));
        var (pip, egg) = (player.DragonOf(Breeds.Fire), player.EggOf(Breeds.Lava));

        egg.OnTap();
        // The wait outlasts the longest pause between wishes, so one comes due while the egg has
        // the stage.
        player.Wait(SupergameDragonManager.instance.maxSecsBetweenMinigames + 1);

        Assert.InRange(Vector3.Distance(egg.Host.Position, pip.GetDragonViewPosition()), 0, 5);
    }
}
