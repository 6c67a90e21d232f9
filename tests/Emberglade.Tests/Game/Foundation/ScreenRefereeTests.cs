namespace Emberglade.Tests.Game.Foundation;

public sealed class ScreenRefereeTests : ScreenTest
{
    [Fact]
    public void TheInspectorFindsCoverBetweenOwnersButNotWithinOne()
    {
        var card = Canvas.AddBox(300, 120, "Card").At(Alignment.Center);
        card.AddLabel("Wood").At(Alignment.Center);
        card.AddLabel("Stone").At(Alignment.Center, 10, 4);
        var floater = Canvas.AddBox(200, 80, "Floater").At(Alignment.Center, 400, 0);
        floater.AddLabel("Full").At(Alignment.Center);
        player.Step();
        Assert.Empty(OverlapInspector.Inspect(player.World));

        floater.At(Alignment.Center, 20, 0);
        player.Step();
        var overlaps = OverlapInspector.Inspect(player.World);
        Assert.Equal(2, overlaps.Count);
        Assert.All(overlaps, found =>
        {
            Assert.Contains("\"Full\" (Floater)", found.Covering);
            Assert.Contains("(Card)", found.Covered);
        });
    }

    [Fact]
    public void WhatHangsOverTheWorldKeepsOutOfTheHudAndTheLesserGivesWay()
    {
        var counter = Canvas.AddBox(400, 100, "Counter").At(Alignment.TopRight, -20, -20).With(new HudPiece());
        counter.AddLabel("600").At(Alignment.Center);
        var timer = AddFloater("Timer", rank: 30, Alignment.TopRight, -60, -40);
        var name = AddFloater("Name", rank: 10, Alignment.TopRight, -60, -40);
        player.Step(3);

        Assert.Empty(OverlapInspector.Inspect(player.World));
        Assert.False(timer.Host.Rect.ScreenArea.Overlaps(counter.Host.Rect.ScreenArea));
        Assert.False(name.Host.Rect.ScreenArea.Overlaps(timer.Host.Rect.ScreenArea));
    }

    Label AddFloater(string text, int rank, Alignment corner, float x, float y)
    {
        var floater = Canvas.AddBox(160, 60, $"{text} Floater").At(corner, x, y);
        var face = floater.AddLayer("Face").With(new Refereed { Rank = rank });
        return face.AddLabel(text).At(Alignment.Center);
    }
}
