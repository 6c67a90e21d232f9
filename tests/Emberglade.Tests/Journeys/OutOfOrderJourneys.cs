/*
 * Puts the player out of step with the campaign, through work done early, goods already gone or
 * menus opened at odd moments, and checks that the current task can still go on. The chest test
 * plays from a new game; the others start through PlayerAt, which ticks off the tutorials before
 * the named one and then runs the test's own arrangement. Several tests assert nothing themselves
 * and rest on a wait or a Newcomer's play-through coming to its end.
 */
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Tests.Journeys;

/// <summary>The campaign goes on for a player who does things before being asked, or spends what a task needs.</summary>
public sealed class OutOfOrderJourneys
{
    [Fact]
    public void TheFirstChestOpensThoughTheForestBesideItStillStands()
    {
        using var player = Player.NewGame();
        new Newcomer(player).PlayThrough("About Chests");
        // Counted after the play-through, so that coins earned on the way cannot pass for the
        // chest's.
        var coins = player.Holds(Items.Coin);
        player.OpenChests();
        player.WaitUntil(() => player.Holds(Items.Coin) > coins, seconds: 2);
        Assert.Empty(TreeManager.instance.interactableTrees);
    }

    [Fact]
    public void WoodSpentBeforeTheMillIsMadeUp()
    {
        using var player = PlayerAt("About the Mill", () => Seed.Item(Items.Wood, 5));
        new Newcomer(player).PlayThrough($"Build {LumberMill}");
    }

    [Fact]
    public void AnEggHatchedEarlyCountsAsWarmed()
    {
        using var player = PlayerAt("Warm the Leaf Dragon Egg", () => Seed.Dragon(Breeds.Leaf));
        player.WaitFor("Claim");
    }

    [Fact]
    public void TheLavaEggOfAnotherPairEndsTheCrossbreeding()
    {
        using var player = PlayerAt("Crossbreed", () => Seed.Building(Egg(Breeds.Lava)));
        player.WaitFor("Claim");
    }

    [Fact]
    public void TheShyDragonAsksUntilItHasBred()
    {
        using var player = PlayerAt("A Shy Dragon", () =>
        {
            Seed.Dragon(Breeds.Fire, level: 3);
            Seed.Dragon(Breeds.Leaf, level: 3);
            Seed.Item(Items.BreedingToken, 1);
        });
        Assert.Equal(MinigameNames.Breed, player.AnswerWish().identifier);
        player.PlayMinigameUntil(() => player.Sees("Spin to see"));
        // Closing the spin panel leaves the game before the dragon has bred, so the same wish must
        // come up a second time below.
        player.Tap(UIBreedingMinigameSpinPanel.instance.closeButton);
        player.PlayMinigame();

        Assert.Equal(MinigameNames.Breed, player.AnswerWish().identifier);
        player.PlayMinigame();
        player.WaitFor("Claim");
    }

    [Fact]
    public void AGoButtonInTheTaskListLeavesMoveMode()
    {
        using var player = PlayerAt("Playtime", () => Seed.Dragon(Breeds.Fire));
        player.StartPlacing(FlowerBed);
        player.Tap("Tasks");
        player.Wait(0.5f);
        player.Tap("Go");
        player.WaitForCamera();
        Assert.True(!StructureManager.instance.isMovingStructure && UITutorialArrow.instance.IsVisible());
    }

    [Fact]
    public void AMenuOpenedTwiceDoesNotHoldTheTaskBack()
    {
        using var player = PlayerAt("Playtime", () => Seed.Dragon(Breeds.Fire));
        // Two calls to Show are met by a single CloseMenu, so Go comes back only if the second
        // opening left nothing more to undo.
        for (var tap = 0; tap < 2; tap++)
            UIRegionRevealMenu.instance.Show(Region.regionsByName[RegionNames.LagoonShore]);
        player.Wait(0.5f);
        player.CloseMenu();
        player.Wait(0.5f);
        Assert.True(UIRecommendedQuestOverlay.instance.goButton.Interactable);
    }

    /// <summary>The campaign with everything that was written before a tutorial ticked off.</summary>
    static Player PlayerAt(string tutorial, Action arrange) => Player.In(Situations.Campaign.Then(() =>
    {
        // Relies on the order of the dictionary's keys: with A, B, C and the name C, it ticks off
        // A and B. A name that matches no key would tick off all of them.
        Seed.Completed([.. Tutorial.tutorialsByName.Keys.TakeWhile(name => name != tutorial)]);
        TutorialManager.instance.Clear();
        arrange();
    }));
}
