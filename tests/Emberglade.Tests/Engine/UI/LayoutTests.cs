/*
 * Pins down where canvas elements land on the screen when the window, a parent or a sibling
 * changes, and what that costs. Expected areas are x, y, width and height from the bottom left,
 * with y upward. Groups need a player step before they are read, while anchors and a forced
 * rebuild are checked at once.
 */
namespace Emberglade.Tests.Engine.UI;

public sealed class LayoutTests : ScreenTest
{
    [Fact]
    public void AnchoredThingsFollowTheWindow()
    {
        var corner = Canvas.AddLayer("Layer").AddBox(200, 100).At(Alignment.TopRight, -20, -20);
        AssertArea(new(1700, 960, 200, 100), corner);

        // The canvas halves in scale here, so the margin of 20 shrinks to 10: left is 540 - 10 -
        // 100 = 430.
        player.Resize(540, 960);
        AssertArea(new(430, 900, 100, 50), corner);
    }

    [Fact]
    public void PositionAndAnchoredPositionAreOne()
    {
        var box = Canvas.AddBox(100, 100).At(Alignment.BottomLeft);
        box.Host.Position = new(300, 200, 0);
        Assert.Equal(new(300, 200), box.AnchoredPosition);

        var holder = Canvas.AddBox(400, 400).At(Alignment.TopRight);
        // Reparenting keeps the place on the screen; only the zero offset below moves the box, to
        // the holder's corner at (1920 - 400, 1080 - 400).
        box.Host.SetParent(holder.Host);
        AssertArea(new(300, 200, 100, 100), box);

        box.AnchoredPosition = default;
        AssertArea(new(1520, 680, 100, 100), box);
    }

    [Fact]
    public void ACanvasUnderAMovingObjectStaysOnTheScreen()
    {
        var walker = new SceneObject("Walker") { LocalScale = new(3) };
        walker.AddCanvas("Own").AddBox(100, 100).At(Alignment.BottomLeft).Named("Box");
        var copy = walker.Clone(new Vector3(5, 0, 9), Rotations.Yaw(70));
        copy.Position += Vector3.One;
        AssertArea(new(0, 0, 100, 100), copy.FindDescendant("Box")!.Rect);
    }

    [Fact]
    public void NestedGroupsSettleInOneFrameAfterEachChange()
    {
        var column = Canvas.AddColumn(spacing: 10, padding: 5).Wide(410).At(Alignment.TopLeft);
        var row = column.AddRow(spacing: 20).Stretched();
        var (fixedBox, growing) = (row.AddBox(100, 50), row.AddBox(0, 30).Growing());
        var last = column.AddBox(200, 40);
        player.Step();
        // Of the 400 units inside the padding, 100 + 20 are taken, which leaves 280 starting at x
        // = 5 + 100 + 20.
        AssertArea(new(125, 1035, 280, 30), growing);
        AssertArea(new(0, 970, 410, 110), column);

        fixedBox.Hidden();
        last.Host.SiblingIndex = 0;
        player.Step();
        AssertArea(new(5, 995, 400, 30), growing);

        last.Host.Destroy();
        player.Step(2);
        AssertArea(new(0, 1040, 410, 40), column);
    }

    [Fact]
    public void AHiddenGridCanBeMeasuredAtOnce()
    {
        var grid = Canvas.AddGrid(3, 100, 50, spacing: 10).Hidden();
        for (int i = 0; i < 7; i++) grid.AddBox();
        grid.RebuildLayout();
        // Seven boxes in threes make three rows, so the height is 3 × 50 + 2 × 10 = 170.
        Assert.Equal(new(320, 170), grid.Size);
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        var panel = KitSampler.AddShop(Canvas, () => { }, () => { });
        panel.Root.SetActive(true);
        // Whatever is allocated only the first time must happen before the count begins.
        player.Wait(1);
        ScreenDrawList.Collect();

        long before = GC.GetAllocatedBytesForCurrentThread();
        panel.Title.Text = "Market";
        player.World.Step(1 / 60f);
        int quads = ScreenDrawList.Collect().Quads.Length;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this, an empty draw list would pass as a frame free of allocations.
        Assert.True(quads > 100);
    }
}
