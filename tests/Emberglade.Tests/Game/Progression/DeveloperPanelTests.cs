/*
 * Checks that the developer panel stays hidden in an ordinary village, and that in a development
 * one it can drain energy, start a test battle, hand out power-ups and win. The steps run in
 * sequence through one session, each relying on the screen the previous one left.
 */
namespace Emberglade.Tests.Game.Progression;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void PlayersNeverSeeThem()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Step(2);
        Assert.False(player.Sees("Dev"));
    }

    [Fact]
    public void ATestBattleCanBeGivenPowerUpsAndWon()
    {
        using var player = Player.In(Situations.NewVillage.InDevelopment().Then(() => Seed.Dragon(Breeds.Fire)));
        player.Tap("Dev");
        player.Tap("Empty energy");
        Assert.Equal(0, player.Holds(Items.Energy));
        player.Tap("Test battle");
        player.Wait(2);
        player.Tap("Dev");
        player.Tap("Invincible");
        player.Tap("Power-ups");
        player.Wait(0.5f);

        var selector = player.Shown<UIPowerUpSelector>()[0];
        var limit = PowerUp.powerUpsByType.Values.First().maxStacks;
        // Each tap adds a stack, and one tap beyond the limit wraps round to 0. With a limit of 3
        // the labels would read 1/3, 2/3, 3/3, 0/3.
        foreach (var stacks in Enumerable.Range(1, limit).Append(0))
        {
            player.Tap(selector);
            Assert.Equal($"{stacks}/{limit}", selector.level.Text);
        }
        player.CloseMenu();
        player.Tap("Beat dungeon");
        player.Tap("Dev");
        player.PlayDungeon();
        Assert.Contains(DungeonNames.SnakeTemple, Account.instance.dungeonsDefeated);
    }
}
