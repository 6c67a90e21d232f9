namespace Emberglade.Playtest.Playing;

public sealed partial class Player
{
    const int MostFramesToSettle = 24;

    /// <summary>Where the mouse is.</summary>
    public Vector2 Hand { get; private set; }

    public Vector2 ScreenCenter => World.ScreenSize / 2;

    public void Tap(string text) => Tap(Find(text));
    public void Tap(Sprite sprite) => Tap(Find(sprite));
    public void Tap(Component thing) => Tap(thing.Host);
    public void TapNamed(string name) => Tap(FindNamed(name));
    public void Tap(Vector3 worldPoint) => TapAt(PointOn(worldPoint));

    /// <summary>Gives a screen element a moment to stop moving, as a person would, and taps it.</summary>
    public void Tap(SceneObject thing)
    {
        Vector3? last = null;
        for (int i = 0; i < MostFramesToSettle && IsOnCanvas(thing) && !(thing.Position == last && CanTap(thing)); i++)
        {
            last = thing.Position;
            Step();
        }
        TapAt(PointOn(thing));
    }

    /// <summary>Taps a pixel, whatever is there, and plays one more frame so that the answer shows.</summary>
    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
        Step();
    }

    /// <summary>Clicks a pixel again and again, as a person double-clicks, however long the frames are.</summary>
    public void DoubleTapAt(Vector2 point, int clicks = 2, float secondsApart = 0.1f)
    {
        MoveTo(point);
        for (int click = 0; click < clicks; click++)
        {
            if (click > 0) Step((int)(secondsApart / FrameSeconds));
            World.Input.Press(point);
            World.Input.Release(point);
        }
        Step(3);
    }

    public void MoveTo(Vector2 point)
    {
        World.Input.Move(Hand = point);
        Step();
    }

    /// <summary>Puts the button down and keeps it there until <see cref="Release"/>.</summary>
    public void PressAt(Vector2 point)
    {
        MoveTo(point);
        World.Input.Press(point);
        Step();
    }

    public void Release()
    {
        World.Input.Release(Hand);
        Step();
    }

    /// <summary>Moves the mouse in a straight line, a little in every frame.</summary>
    public void Glide(Vector2 to, float seconds = 0.3f)
    {
        var from = Hand;
        int frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++) MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        PressAt(from);
        Glide(to, seconds);
        Release();
    }

    public void Drag(SceneObject thing, Vector2 byPixels, float seconds = 0.3f) => Drag(PointOn(thing), PointOn(thing) + byPixels, seconds);

    /// <summary>Turns the wheel a notch a frame, positive away from the player, by default over the middle of the window.</summary>
    public void Wheel(int notches, Vector2? over = null)
    {
        MoveTo(over ?? ScreenCenter);
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            World.Input.Scroll(Math.Sign(notches));
            Step();
        }
    }

    /// <summary>Turns the wheel over the list that holds the thing until its middle is in view.</summary>
    public void ScrollTo(SceneObject thing)
    {
        const int MostNotches = 100;
        var list = thing.FindAbove<ScrollView>() ?? throw Failure($"{thing.Path} is not in a list that scrolls.");
        for (int i = 0; !list.Viewport.ContainsScreenPoint(thing.Rect.ScreenArea.Center); i++)
        {
            if (i == MostNotches) throw Failure($"{thing.Path} does not scroll into view.");
            var away = thing.Rect.ScreenArea.Center - list.Viewport.ScreenArea.Center;
            Wheel(Math.Sign(list.IsHorizontal ? -away.X : away.Y), list.Viewport.ScreenArea.Center);
            Wait(0.3f);
        }
    }

    /// <summary>Moves two fingers, side by side about the middle of the window, from one distance in pixels to another.</summary>
    public void Pinch(float fromDistance, float toDistance, int frames = 10)
    {
        Both(World.Input.Press, fromDistance);
        for (int frame = 1; frame <= frames; frame++) Both(World.Input.Move, Maths.Lerp(fromDistance, toDistance, (float)frame / frames));
        Both(World.Input.Release, toDistance);

        void Both(Action<Vector2, int> post, float distance)
        {
            post(ScreenCenter - Vector2.UnitX * distance / 2, 1);
            post(ScreenCenter + Vector2.UnitX * distance / 2, 2);
            Step();
        }
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        if (!World.Input.WantsText) throw Failure("No text field has the focus.");
        World.Input.Type(text);
        Step();
    }

    /// <summary>Taps a field, deletes what is in it and types.</summary>
    public void Fill(TextField field, string text)
    {
        Tap(field);
        Press(Key.End);
        for (int left = field.Text.Length; left > 0; left--) Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Presses the keys one after another.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys) Hold(key, FrameSeconds);
    }

    public void Hold(Key key, float seconds)
    {
        World.Input.KeyDown(key);
        Wait(seconds);
        World.Input.KeyUp(key);
        Step();
    }
}
