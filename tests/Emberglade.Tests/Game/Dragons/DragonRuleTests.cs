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
        foreach (var slot in hero.equipmentSlots.Take(equipped)) slot.isFilled = true;

        Assert.Equal((might, health, xp, food), (hero.might, hero.maxHealth, hero.xpRequiredToLevelUp, hero.foodRequiredToLevelUp));
    }

    [Fact]
    public void ABrokenSavedDragonIsRefused()
    {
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
            Assert.Contains(complaint, Assert.Throws<BrokenParametersException>(() => Dragon.Factory(Guid.NewGuid(), "Pip", breed, level, happiness)).Message);
    }

    [Fact]
    public void EveryBreedGrowsThroughItsLevelsOnOpenGround()
    {
        using var player = Player.In(Situations.NewVillage);
        foreach (var breed in Breeds.All)
        {
            var dragon = Seed.Dragon(breed);
            var place = dragon.GetDragonViewPosition();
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
        foreach (var owned in Breeds.All)
        {
            Seed.Dragon(owned);
            foreach (var (first, second) in BreedingPair.breedingPairs.Keys)
            {
                var outcomes = BreedingPair.GetBreedingPossibilities(second, first);
                Assert.Equal(1m, BreedingPair.SumOfProbabilities(outcomes));
                Assert.DoesNotContain(outcomes, outcome => outcome is DragonBreedingPossibility { IsAlreadyOwned: true });

                var chosen = BreedingPair.ChooseOutcome(outcomes, roll: outcomes[0].Probability);
                if (owned == Breeds.Crystal) Assert.Same(outcomes[0], chosen);
                else Assert.Equal(Breeds.Crystal, chosen!.RewardLabel);
            }
        }
    }
}
