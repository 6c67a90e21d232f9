using Emberglade.Tests.Journeys;

namespace Emberglade.Tests.Game.Dungeons;

public sealed class BattleTextTests
{
    /// <summary>Seconds after it pops that a number begins to fade.</summary>
    const double FadeBegins = 0.75;

    /// <summary>
    /// Hits on a crowd in one frame, as a blast lands, and on one that stands high under the HUD's bars: in every frame from the pop
    /// until the fade each number has its own room, clear of the others, of the health bars drawn and of the HUD, and none is lost.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void NumbersThatLandTogetherAllShowClearOfEachOtherAndOfTheBars(int width, int height)
    {
        using var player = Arena.Enter(isArmed: false).Resize(width, height);
        var hero = Actor.Player!;
        var near = Arena.Dummy(hero.Position.X + 1, hero.Position.Z);
        var beside = Arena.Dummy(hero.Position.X - 1, hero.Position.Z + 0.5f);
        var high = Arena.Dummy(hero.Position.X + 3, hero.Position.Z + TopOfView(hero.Position));
        player.Step(2);

        foreach (var hit in (int[])[50, 50, 50, 75])
            near.health!.Damage(hit, Color.White, 1);
        beside.health!.Damage(85, Color.White, 1);
        high.health!.Damage(49, Color.White, 1);
        high.health!.Damage(24, Color.White, 1);
        hero.health!.Damage(12, Color.Red, 1);
        near.health!.Heal(5);
        // From the pop, which grows each number from nothing, until the fade.
        var fade = player.World.Clock.Now + FadeBegins;
        while (player.World.Clock.Now < fade)
        {
            player.Step();
            AssertApart(player);
        }
    }

    static void AssertApart(Player player)
    {
        var numbers = player.World.FindAll<UIFloatingText>()
            .Select(number => (number.text.Text, Area: number.text.Host.Rect.ToScreen(number.text.TextArea),
                Shown: number.text.Host.IsActiveInHierarchy && (number.text.Host.FindAbove<CanvasGroup>()?.Alpha ?? 1) == 1))
            .ToList();
        var bars = player.World.FindAll<UIHealthBar>().Where(bar => bar.isVisible && bar.root.Host.Get<Refereed>() is { IsFaded: false })
            .Select(bar => bar.root.ScreenArea)
            .Concat(HudPiece.All.Select(piece => piece.Host.Rect.ScreenArea)).ToList();
        Assert.True(numbers.Count == 9 && numbers.All(number => number.Shown),
            string.Join("; ", numbers.Select(number => $"{number.Text} {(number.Shown ? "at" : "hidden at")} {number.Area.Min}")));
        for (var i = 0; i < numbers.Count; i++)
        {
            Assert.DoesNotContain(bars, numbers[i].Area.Overlaps);
            for (var j = i + 1; j < numbers.Count; j++)
                Assert.False(numbers[i].Area.Overlaps(numbers[j].Area), $"{numbers[i].Text} covers {numbers[j].Text}");
        }
    }

    /// <summary>How far up the room the top of the view is from a point, in units.</summary>
    static float TopOfView(Vector3 from)
    {
        var camera = Camera.Main;
        var top = camera.ScreenToWorld(new(Screen.Width / 2f, Screen.Height * 0.92f, camera.WorldToScreen(from).Z));
        return top.Z - from.Z;
    }
}
