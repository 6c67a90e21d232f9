/*
 * Feeds presses, moves, touches and keys to the input queue, directly or through the player, and
 * checks which button, list or drag handler receives them. Queued input takes effect as frames are
 * stepped, so a test has to step or wait before it looks at the result. Handlers mostly add to the
 * shared taps count, by 1 or by 10 where two buttons compete, so that the total tells which of
 * them was clicked.
 */
namespace Emberglade.Tests.Engine.Input;

public sealed class RoutingTests : ScreenTest
{
    int taps;

    InputQueue Input => player.World.Input;

    [Fact]
    public void ClicksShorterThanAFrameAreAllSeen()
    {
        Canvas.AddButton("Go", () => taps++);
        for (int i = 0; i < 3; i++)
        {
            Input.Press(player.ScreenCenter);
            Input.Release(player.ScreenCenter);
        }
        // The pointer ends up away from the button, so the clicks count only if each is handled
        // where it was made.
        Input.Move(default);

        player.Step();
        // The first frame shows the button held down although its release is already queued. Six
        // frames in all are enough for three presses and three releases.
        Assert.True(Pointer.WentDown && Pointer.IsDown && Pointer.IsOverUI);
        player.Step(5);
        Assert.Equal(3, taps);
    }

    [Fact]
    public void DragsComeOnceAFrameAndEndWhenTheFocusIsLost()
    {
        var area = Canvas.AddTapArea(() => taps++).Host.Add<DragRecorder>();
        player.PressAt(new(100, 100));
        for (int x = 110; x <= 150; x += 10) Input.Move(new(x, 100));
        player.Step(5);
        // Five queued moves of 10 pixels arrive as one drag of 50, and the frames without movement
        // add none.
        Assert.Equal([new(50, 0)], area.Deltas);

        Input.ReleaseAll();
        player.Step();
        Assert.True(area.HasEnded && !Pointer.IsDown);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void EscapeClicksTheTopmostButtonThatAnswersItUnlessItIsCovered()
    {
        var below = Canvas.AddButton("Below", () => taps += 10);
        var top = Canvas.Host.AddCanvas("Top", sortOrder: 5).AddButton("Top", () => taps++);
        (below.AnswersEscape, top.AnswersEscape) = (true, true);
        player.Press(Key.Escape);
        Assert.Equal(1, taps);

        top.Host.SetActive(false);
        // With the top button gone, Escape would reach the one below, but a blocker on a higher
        // canvas covers it, so the count stays at 1.
        var curtain = Canvas.Host.AddCanvas("Curtain", sortOrder: 9).AddBlocker();
        player.Press(Key.Escape);
        Assert.Equal(1, taps);

        curtain.Host.SetActive(false);
        player.Press(Key.Escape);
        Assert.Equal(11, taps);
    }

    /// <summary>
    /// The second click of a double-click on a button that the first put away goes to no one, not to a button that it uncovered, while
    /// a button that stays takes both.
    /// </summary>
    [Fact]
    public void TheSecondClickOfADoubleClickIsTheButtonsThatTookTheFirst()
    {
        Canvas.AddButton("Below", () => taps += 10);
        // Declared before it is assigned, because the handler refers to the button it belongs to.
        Button top = null!;
        top = Canvas.Host.AddCanvas("Top", sortOrder: 5).AddButton("Close", () =>
        {
            taps++;
            top.Host.SetActive(false);
        });
        player.DoubleTapAt(player.ScreenCenter);
        Assert.Equal(1, taps);

        player.Wait(1);
        player.DoubleTapAt(player.ScreenCenter);
        // The button below stays after its first click, so it takes both: 1 + 10 + 10.
        Assert.Equal(21, taps);
    }

    /// <summary>A dim that comes over a still mouse, as a story's does over the HUD, takes the hover from the button under it.</summary>
    [Fact]
    public void WhatComesOverAStillMouseTakesTheHoverAndGivesItBackAsItGoes()
    {
        var button = Canvas.AddButton("Go", () => taps++);
        player.MoveTo(player.ScreenCenter);
        Assert.True(button.IsHovered);

        var dim = Canvas.Host.AddCanvas("Dim", sortOrder: 9).AddBlocker();
        // The mouse is not moved again; time passing is enough for the hover to be worked out
        // anew.
        player.Wait(0.2f);
        Assert.False(button.IsHovered);

        dim.Host.SetActive(false);
        player.Wait(0.2f);
        Assert.True(button.IsHovered);
    }

    [Fact]
    public void TheTopmostCanvasThatTakesInputGetsThePress()
    {
        var top = Canvas.Host.AddCanvas("Top", sortOrder: 5);
        var curtain = top.AddBlocker().Host.Add<CanvasGroup>();
        var button = Canvas.AddButton("Go", () => taps++);
        Assert.Contains("covered by Canvas/Top/Blocker", Assert.Throws<PlaytestException>(() => player.Tap("Go")).Message);

        top.TakesInput = false;
        player.Tap("Go");
        (top.TakesInput, curtain.Alpha) = (true, 0);
        player.Tap("Go");
        button.Interactable = false;
        player.Tap("Go");
        Assert.Equal(2, taps);

        // A button with no width cannot be hit, even at its center.
        button.Host.LocalScale = new(0, 1, 1);
        Assert.Empty(PointerRouter.Current.HitsAt(player.ScreenCenter));
    }

    [Fact]
    public void AListScrollsWithoutClickingAndHidesWhatIsOutOfView()
    {
        var list = Canvas.AddList().Sized(500, 400);
        var buttons = Enumerable.Range(0, 20).Select(i => list.Content.AddButton($"Row {i}.", () => taps++)).ToList();
        player.Step();
        Assert.False(player.Sees("Row 19.") || player.CanTap(buttons[4].Host));

        player.Drag(buttons[2].Host, new(0, 150), seconds: 0.1f);
        // The list must coast on after the drag: two seconds later its position has fallen by at
        // least 0.02 more. A position of 1 is the top and 0 the end.
        float released = list.NormalizedPosition.Y;
        player.Wait(2);
        Assert.InRange(list.NormalizedPosition.Y, 0, released - 0.02f);
        Assert.Equal(0, taps);

        player.Wheel(-30);
        Assert.Equal(0, Pointer.Wheel);
        player.Tap(buttons[19]);
        Assert.Equal(1, taps);

        list.Reveal(buttons[10].Host.Rect);
        Assert.Equal(player.ScreenCenter.Y, buttons[10].Host.Position.Y, tolerance: 1);

        list.NormalizedPosition = Vector2.UnitY;
        // Pulling down at the top drags the list beyond its end, and it has to settle back at 1.
        player.Drag(buttons[0].Host, new(0, -200));
        player.Wait(2);
        Assert.Equal(1, list.NormalizedPosition.Y, tolerance: 0.001f);
    }

    /// <summary>A press on a button in a list that slips a little is a click, as far as a hand slips in the desktop's points.</summary>
    [Theory]
    [InlineData(1, 8, 1)]
    [InlineData(1, 15, 0)]
    [InlineData(2, 15, 1)]
    [InlineData(2, 30, 0)]
    public void APressThatSlipsLessThanAHandDoesIsAClickInAList(float pixelsPerPoint, float slipPixels, int expectedTaps)
    {
        // The slip is judged in points: 15 pixels at 2 per point are 7.5 and still a click, while
        // 30 are 15 and a drag.
        Input.PixelsPerPoint = pixelsPerPoint;
        var list = Canvas.AddList().Sized(500, 400);
        var buttons = Enumerable.Range(0, 20).Select(i => list.Content.AddButton($"Row {i}.", () => taps++)).ToList();
        player.Step();
        var at = player.PointOn(buttons[2].Host);
        player.Drag(at, at + new Vector2(0, slipPixels), seconds: 0.05f);
        player.Wait(1);
        Assert.Equal(expectedTaps, taps);
    }

    [Fact]
    public void AuthoredHandlersFollowACloneAndOutliveClearing()
    {
        var template = Containers.Template("Cell");
        var original = template.Host.Add<DragRecorder>();
        // The handler is bound to the original's recorder. In the copy it must call the copy's
        // own, and ClearHandlers removes only the one added after cloning.
        template.AddButton("Go").Clicked += original.End;
        var copy = original.Clone(Canvas.Host);
        var button = copy.Host.GetBelow<Button>();
        button.Clicked += () => taps++;
        button.ClearHandlers();

        player.Tap("Go");
        Assert.Equal((true, false, 0), (copy.HasEnded, original.HasEnded, taps));
    }

    [Fact]
    public void FingersAreListedUntilTheFrameAfterTheyLift()
    {
        player.Pinch(100, 300);
        Assert.Equal([TouchPhase.Ended, TouchPhase.Ended], Pointer.Touches.Select(touch => touch.Phase));
        Assert.Equal(300, Vector2.Distance(Pointer.Touches[0].Position, Pointer.Touches[1].Position));
        player.Step();
        Assert.Empty(Pointer.Touches);
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndFailsThePlayerUnlessExpected()
    {
        Canvas.AddButton("Go", () => throw new InvalidOperationException("broken"));
        // The same tap is made twice: an expected error passes, an unexpected one makes the player
        // throw.
        player.ExpectError("broken", () => player.Tap("Go"));
        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => player.Tap("Go")).Message);
    }

    sealed class DragRecorder : Component, IDragHandler, IEndDragHandler
    {
        public List<Vector2> Deltas { get; } = [];
        public bool HasEnded { get; private set; }

        /// <summary>
        /// Public so that it can also serve as a click handler on a template's button.
        /// </summary>
        public void End() => HasEnded = true;
        public void OnDrag(PointerEvent pointer) => Deltas.Add(pointer.Delta);
        public void OnEndDrag(PointerEvent pointer) => End();
    }
}
