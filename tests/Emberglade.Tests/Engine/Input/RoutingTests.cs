using Emberglade.Tests.Engine.UI;

namespace Emberglade.Tests.Engine.Input;

public sealed class RoutingTests : ScreenTest
{
    int taps;

    InputQueue Input => Player.World.Input;

    [Fact]
    public void ClicksShorterThanAFrameAreAllSeen()
    {
        Canvas.AddButton("Go", () => taps++);
        for (int i = 0; i < 3; i++)
        {
            Input.Press(Player.ScreenCenter);
            Input.Release(Player.ScreenCenter);
        }
        Input.Move(default);

        Player.Step();
        Assert.True(Pointer.WentDown && Pointer.IsDown && Pointer.IsOverUI);
        Player.Step(5);
        Assert.Equal(3, taps);
    }

    [Fact]
    public void DragsComeOnceAFrameAndEndWhenTheFocusIsLost()
    {
        var area = Canvas.AddTapArea(() => taps++).Host.Add<DragRecorder>();
        Player.PressAt(new(100, 100));
        for (int x = 110; x <= 150; x += 10) Input.Move(new(x, 100));
        Player.Step(5);
        Assert.Equal([new(50, 0)], area.Deltas);

        Input.ReleaseAll();
        Player.Step();
        Assert.True(area.HasEnded && !Pointer.IsDown);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void TheTopmostCanvasThatTakesInputGetsThePress()
    {
        var top = Canvas.Host.AddCanvas("Top", sortOrder: 5);
        var curtain = top.AddBlocker().Host.Add<CanvasGroup>();
        var button = Canvas.AddButton("Go", () => taps++);
        Assert.Contains("covered by Canvas/Top/Blocker", Assert.Throws<PlaytestException>(() => Player.Tap("Go")).Message);

        top.TakesInput = false;
        Player.Tap("Go");
        (top.TakesInput, curtain.Alpha) = (true, 0);
        Player.Tap("Go");
        button.Interactable = false;
        Player.Tap("Go");
        Assert.Equal(2, taps);

        button.Host.LocalScale = new(0, 1, 1);
        Assert.Empty(PointerRouter.Current.HitsAt(Player.ScreenCenter));
    }

    [Fact]
    public void AListScrollsWithoutClickingAndHidesWhatIsOutOfView()
    {
        var list = Canvas.AddList().Sized(500, 400);
        var buttons = Enumerable.Range(0, 20).Select(i => list.Content.AddButton($"Row {i}.", () => taps++)).ToList();
        Player.Step();
        Assert.False(Player.Sees("Row 19.") || Player.CanTap(buttons[4].Host));

        Player.Drag(buttons[2].Host, new(0, 150), seconds: 0.1f);
        float released = list.NormalizedPosition.Y;
        Player.Wait(2);
        Assert.InRange(list.NormalizedPosition.Y, 0, released - 0.02f);
        Assert.Equal(0, taps);

        Player.Wheel(-30);
        Assert.Equal(0, Pointer.Wheel);
        Player.Tap(buttons[19]);
        Assert.Equal(1, taps);

        list.Reveal(buttons[10].Host.Rect);
        Assert.Equal(Player.ScreenCenter.Y, buttons[10].Host.Position.Y, tolerance: 1);

        list.NormalizedPosition = Vector2.UnitY;
        Player.Drag(buttons[0].Host, new(0, -200));
        Player.Wait(2);
        Assert.Equal(1, list.NormalizedPosition.Y, tolerance: 0.001f);
    }

    [Fact]
    public void AuthoredHandlersFollowACloneAndOutliveClearing()
    {
        var template = Containers.Template("Cell");
        var original = template.Host.Add<DragRecorder>();
        template.AddButton("Go").Clicked += original.End;
        var copy = original.Clone(Canvas.Host);
        var button = copy.Host.GetBelow<Button>();
        button.Clicked += () => taps++;
        button.ClearHandlers();

        Player.Tap("Go");
        Assert.Equal((true, false, 0), (copy.HasEnded, original.HasEnded, taps));
    }

    [Fact]
    public void FingersAreListedUntilTheFrameAfterTheyLift()
    {
        Player.Pinch(100, 300);
        Assert.Equal([TouchPhase.Ended, TouchPhase.Ended], Pointer.Touches.Select(touch => touch.Phase));
        Assert.Equal(300, Vector2.Distance(Pointer.Touches[0].Position, Pointer.Touches[1].Position));
        Player.Step();
        Assert.Empty(Pointer.Touches);
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndFailsThePlayerUnlessExpected()
    {
        Canvas.AddButton("Go", () => throw new InvalidOperationException("broken"));
        Player.ExpectError("broken", () => Player.Tap("Go"));
        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => Player.Tap("Go")).Message);
    }

    sealed class DragRecorder : Component, IDragHandler, IEndDragHandler
    {
        public List<Vector2> Deltas { get; } = [];
        public bool HasEnded { get; private set; }

        public void End() => HasEnded = true;
        public void OnDrag(PointerEvent pointer) => Deltas.Add(pointer.Delta);
        public void OnEndDrag(PointerEvent pointer) => End();
    }
}
