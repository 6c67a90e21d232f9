namespace Emberglade.Tests.Game.Dungeons;

public sealed class BattleTextTests
{
    /// <summary>Hits on a crowd in one frame, as a blast lands: each number finds its own room, clear of the others and of the bars.</summary>
    [Fact]
    public void NumbersThatLandTogetherStackClearOfEachOtherAndOfHealthBars()
    {
        using var player = Arena.Enter(isArmed: false);
        var hero = Actor.Player!;
        var near = Arena.Dummy(hero.Position.X + 1, hero.Position.Z);
        var beside = Arena.Dummy(hero.Position.X - 1, hero.Position.Z + 0.5f);
        player.Step(2);

        foreach (var hit in (int[])[50, 50, 50, 75])
            near.health!.Damage(hit, Color.White, 1);
        beside.health!.Damage(85, Color.White, 1);
        hero.health!.Damage(12, Color.Red, 1);
        near.health!.Heal(5);
        // Past the pop, before the fade.
        player.Wait(0.4f);

        // A number that gives way by fading out is lost to the player as surely as one that is covered.
        var numbers = player.World.FindAll<UIFloatingText>()
            .Select(number => (number.text.Text, Area: number.text.Host.Rect.ScreenArea, Alpha: number.text.Host.FindAbove<CanvasGroup>()?.Alpha ?? 1))
            .ToList();
        var bars = player.World.FindAll<UIHealthBar>().Where(bar => bar.isVisible).Select(bar => bar.root.ScreenArea).ToList();
        Assert.True(numbers.Count == 7 && numbers.All(number => number.Alpha == 1), string.Join("; ", numbers));
        Assert.Equal(3, bars.Count);
        for (var i = 0; i < numbers.Count; i++)
        {
            Assert.DoesNotContain(bars, numbers[i].Area.Overlaps);
            for (var j = i + 1; j < numbers.Count; j++)
                Assert.False(numbers[i].Area.Overlaps(numbers[j].Area), $"{numbers[i].Text} covers {numbers[j].Text}");
        }
    }
}
