/*
 * Plays the Dragondex through its menus and checks what its pages pay, badge and lead to. Each
 * test seeds a village through Situations, opens the book with a tap on "Dragons", then taps and
 * waits on the labels it shows. Where payment matters, the coins are counted before the first tap,
 * so that rewards show as a difference from that start.
 */
namespace Emberglade.Tests.Journeys;

public sealed class DragondexJourneys
{
    /// <summary>
    /// A reward pays 5 coins, and only once: Warm Hug and Sleep make 5 + 5 = 10 across the restart,
    /// while tapping Warm Hug again adds nothing. At level 2, Ember Puff and Sunburst add nothing
    /// either.
    /// </summary>
    [Fact]
    public void TheDragondexCountsBreedsAndPaysEachUnlockOnce()
    {
        using var player = Player.In(Situations.WithDragon(level: 2));
        var coins = player.Holds(Items.Coin);
        Assert.True(player.Sees(player.Shown<UIDragondexButton>().Single().badge));

        player.Tap("Dragons");
        player.WaitFor("1 / 6");
        player.Tap("CRYSTAL");
        player.WaitFor("Keep breeding to collect a Crystal Dragon");
        player.Tap("FIRE");
        player.Tap("Warm Hug");
        player.WaitFor("Unlocked\nSkill!");
        player.WaitFor("Warm Hug");
        player.Tap("Warm Hug");
        player.Tap("Ember Puff");
        player.Tap("Sunburst");
        Assert.Equal(coins + 5, player.Holds(Items.Coin));

        player.Restart();
        player.Tap("Dragons");
        player.Tap("FIRE");
        player.Tap("Warm Hug");
        player.Tap(MinigameNames.Sleep);
        Assert.Equal(coins + 10, player.Holds(Items.Coin));
        player.WaitFor(MinigameNames.Sleep);
        player.Tap(MinigameNames.Sleep);
        player.WaitFor("Fire Nest to play!");

        player.CloseMenu();
        player.Tap(MinigameNames.WaffleToss);
        player.Tap(MinigameNames.FavouriteColour);
        // The badge goes out only after the last two minigames are tapped too.
        Assert.False(player.World.FindAll<UIDragondexButton>().Single().badge.IsActiveSelf);
    }

    /// <summary>
    /// The breed's page opens on Ash while Ash has rewards waiting, though Pip was there first;
    /// once they are taken, the same cell opens on Pip. Four rewards of 5 coins make the 20.
    /// </summary>
    [Fact]
    public void TheBreedsCellLeadsToTheRewardsOfItsSecondDragon()
    {
        using var player = Player.In(Situations.WithDragon().Then(() => Seed.Dragon(Breeds.Fire, level: 2, "Ash")));
        var coins = player.Holds(Items.Coin);

        player.Tap("Dragons");
        var fire = player.Shown<UIDragonOption>().Single(cell => cell.DragonClass.classId == Breeds.Fire);
        player.WaitUntil(() => player.Sees(fire.badge));
        player.Tap("FIRE");
        player.WaitFor("ASH");
        player.Tap("Warm Hug");
        foreach (var minigame in new[] { MinigameNames.Sleep, MinigameNames.WaffleToss, MinigameNames.FavouriteColour })
            player.Tap(minigame);
        Assert.Equal(coins + 20, player.Holds(Items.Coin));
        Assert.False(UIBadgingManager.instance.ShouldBadgeDragondex());

        player.TapNamed("Back Button");
        player.Tap("FIRE");
        player.WaitFor("PIP");
    }

    [Fact]
    public void VisitLeadsToTheDragonWhoseMenuLeadsBack()
    {
        using var player = Player.In(Situations.WithDragon());
        var pip = player.DragonOf(Breeds.Fire);

        player.Tap("Dragons");
        player.Tap("FIRE");
        player.Tap("Visit");
        // No panel may stay open, since the next tap is aimed at the dragon in the world.
        Assert.False(UIPanelStackManager.instance.HaveAnyPanelsOpen());
        player.WaitForCamera();

        player.Tap(pip.viewRoot);
        player.Tap("Dragondex");
        player.WaitFor("FIRE DRAGON");
        player.TapNamed("Back Button");
        player.WaitFor("Breeds collected");
    }

    [Fact]
    public void ABreedWithFewLevelsDoesNotShortenTheLadderOfTheNext()
    {
        // Leaf loses its fifth level in both places, the level's object and the view prefab at
        // index 4. Its page is opened before Fire's, because only in that order could a rung
        // hidden for Leaf stay hidden for Fire.
        using var player = Player.In(Situations.WithDragon().Then(() => Seed.Dragon(Breeds.Leaf)).Adjusted(scene =>
        {
            var leaf = scene.Find<DragonClass>(breed => breed.classId == Breeds.Leaf);
            leaf.Host.FindChild("Level 5")!.SetActive(false);
            leaf.viewPrefabs.RemoveAt(4);
        }));

        player.Tap("Dragons");
        player.Tap("LEAF");
        Assert.False(player.Sees("Best Friend"));
        player.TapNamed("Back Button");
        player.Tap("FIRE");
        player.WaitFor("Best Friend");
    }
}
