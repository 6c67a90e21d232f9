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

    /// <summary>What is never moved, such as a toast, is given way to by what shares its rank, whichever came first.</summary>
    [Fact]
    public void WhatSharesARankGivesWayToWhatStays()
    {
        var sign = AddFloater("Level up!", rank: 40, Alignment.Center, 0, 0);
        var toast = AddFloater("Tap the sign first", rank: 40, Alignment.Center, 20, 10, stays: true);
        player.Step(3);

        Assert.Empty(OverlapInspector.Inspect(player.World));
        var face = toast.Host.Parent!;
        Assert.Equal(face.Parent!.Rect.ScreenArea.Center, face.Rect.ScreenArea.Center);
        Assert.False(sign.Host.Rect.ScreenArea.Overlaps(toast.Host.Rect.ScreenArea));
    }

    /// <summary>What is never moved for another is still drawn in from the window's edge, and is otherwise left where it was put.</summary>
    [Fact]
    public void TheWindowsEdgeDrawsInWhatItWouldCutAndLeavesTheRestWhereTheyArePut()
    {
        var timer = AddFloater("Timer", rank: 30, Alignment.BottomLeft, -40, 200);
        var bar = AddFloater("Bar", rank: 50, Alignment.BottomRight, 50, 300, stays: true);
        var banner = AddFloater("Banner", rank: 50, Alignment.Center, 0, 0, stays: true);
        var gone = AddFloater("Gone", rank: 30, Alignment.BottomRight, 400, 0);
        player.Step();
        var moved = new Vector2(30, -20);
        banner.Host.Parent!.Rect.AnchoredPosition = moved;
        player.Step(2);

        var window = new Area(0, 0, 1920, 1080);
        Assert.All([timer, bar], label => Assert.Equal(Face(label), Face(label).Intersection(window)));
        Assert.Equal(moved, banner.Host.Parent!.Rect.AnchoredPosition);
        Assert.False(Face(gone).Overlaps(window), "What is out of view stays there.");

        static Area Face(Label label) => label.Host.Parent!.Rect.ScreenArea;
    }

    Label AddFloater(string text, int rank, Alignment corner, float x, float y, bool stays = false)
    {
        var floater = Canvas.AddBox(160, 60, $"{text} Floater").At(corner, x, y);
        var face = floater.AddLayer("Face").With(new Refereed { Rank = rank, Stays = stays });
        return face.AddLabel(text).At(Alignment.Center);
    }
}
