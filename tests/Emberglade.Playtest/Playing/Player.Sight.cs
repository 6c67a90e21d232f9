namespace Emberglade.Playtest.Playing;

public sealed partial class Player
{
    const float FaintestAlpha = 0.05f;

    /// <summary>The texts that are drawn within the window, back to front, whether or not something covers them.</summary>
    public IReadOnlyList<string> Texts => [.. Shown<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

    Area Window => new(0, 0, World.ScreenSize.X, World.ScreenSize.Y);

    /// <summary>Whether a shown text holds this one, in any case.</summary>
    public bool Sees(string text) => Texts.Any(shown => Mentions(shown, text));

    public bool Sees(Sprite sprite) => Shown<Image>().Any(image => image.Sprite == sprite);

    /// <summary>Whether any of a screen element is drawn, or an object of the world is active and in view.</summary>
    public bool Sees(SceneObject thing) => IsOnCanvas(thing)
        ? Shown<Component>().Any(shown => shown.Host.IsWithin(thing))
        : thing.IsActiveInHierarchy && InView(Middle(thing)) is not null;

    public bool Sees(Component thing) => Sees(thing.Host);

    /// <summary>Fails if a text or control covers another of a different owner, or the HUD covers one.</summary>
    public void FailOnOverlaps()
    {
        var found = OverlapInspector.Inspect(World);
        if (found.Count > 0) throw Failure($"In a window of {World.ScreenSize.X} × {World.ScreenSize.Y}, {string.Join("; ", found)}.");
    }

    public void WaitFor(string text, float seconds = 30) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>
    /// The label that shows this text. One that can be pressed comes first, then one that shows nothing else, then the topmost.
    /// </summary>
    public SceneObject Find(string text) =>
        Best(Shown<Label>().Where(label => Mentions(label.PlainText, text)).OrderBy(label => label.PlainText.Length == text.Length),
            $"\"{text}\"");

    public SceneObject Find(Sprite sprite) => Best(Shown<Image>().Where(image => image.Sprite == sprite), $"the picture {sprite}");

    /// <summary>The screen element, or else the active object of the world, that has this name.</summary>
    public SceneObject FindNamed(string name)
    {
        var named = World.Roots.Where(root => root.IsActiveSelf).SelectMany(root => root.SelfAndDescendants())
            .Where(thing => thing.Name == name).ToList();
        return named.FindLast(thing => IsOnCanvas(thing) && Reach(thing, out _) is not null)
            ?? named.FindLast(Sees)
            ?? named.LastOrDefault()
            ?? throw Failure($"Nothing active is named \"{name}\".");
    }

    /// <summary>The components of a kind that are drawn within the window, back to front.</summary>
    public List<T> Shown<T>() where T : Component
    {
        World.MakeCurrent();

        // The game's own components, such as rows and cells, draw nothing themselves: they count as shown when a part of theirs is.
        bool drawsItself = typeof(T).Assembly == typeof(Component).Assembly;
        return [.. ScreenSystem.Current.Survey().Where(IsVisible)
            .Select(shown => drawsItself ? shown.Component as T : shown.Component.Host.FindAbove<T>()).OfType<T>().Distinct()];
    }

    /// <summary>Whether a press could land on the thing: it is in view and nothing else is in the way.</summary>
    public bool CanTap(SceneObject thing) => Reach(thing, out _) is not null;

    /// <summary>Where to press to hit the thing. Fails if it is hidden, covered or off screen.</summary>
    public Vector2 PointOn(SceneObject thing) => Reach(thing, out string obstacle) ?? throw Failure($"{thing.Path} {obstacle}.");

    /// <summary>Where a point of the world is on the screen. Fails if it is out of view or behind a screen element.</summary>
    public Vector2 PointOn(Vector3 worldPoint) =>
        Reach(worldPoint, out string obstacle) ?? throw Failure($"The point {worldPoint} {obstacle}.");

    static bool IsOnCanvas(SceneObject thing) => thing.FindAbove<Canvas>() is not null;

    internal static bool IsVisible(ShownElement shown) =>
        shown.Tint.A * (shown.Component is Graphic graphic ? graphic.Alpha : 1) > FaintestAlpha
        && shown.Clip.Overlaps(shown.Component.Host.Rect.ScreenArea.Grown(shown.Component is Label ? 1 : 0))
        && shown.Component.Host.WorldScale.X != 0;

    static Vector3 Middle(SceneObject thing) =>
        thing.FindAllBelow<Collider>().Find(collider => collider.IsLive)?.Bounds.Center ?? thing.Position;

    /// <summary>A press on a label or icon counts if it lands on the button around it.</summary>
    static bool Counts(SceneObject? hit, SceneObject thing) =>
        hit is not null && (hit.IsWithin(thing) || thing.IsWithin(hit)
            || (hit.FindAbove<IPointerClickHandler>() is { } handler && handler == thing.FindAbove<IPointerClickHandler>()));

    SceneObject Best(IEnumerable<Component> candidates, string description) =>
        candidates.Select(candidate => candidate.Host)
            .OrderBy(CanTap).ThenBy(host => host.FindAbove<Control>() is not null).LastOrDefault()
        ?? throw Failure($"The screen does not show {description}.");

    Vector2? Reach(SceneObject thing, out string obstacle)
    {
        World.MakeCurrent();
        obstacle = "is hidden";
        if (!thing.IsAlive() || !thing.IsActiveInHierarchy) return null;
        if (!IsOnCanvas(thing)) return Reach(Middle(thing), out obstacle);

        var parts = ScreenSystem.Current.Survey().Where(shown => shown.Component.Host.IsWithin(thing)).ToList();
        if (parts.Count > 0) obstacle = "is invisible, off screen or scrolled out of view";
        foreach (var part in parts.Where(part => IsVisible(part) || part.Component is Graphic { CatchesInput: true }))
        {
            var area = part.Component.Host.Rect.ScreenArea.Intersection(part.Clip);
            if (area.IsEmpty) continue;
            var hit = PointerRouter.Current.TopHitAt(area.Center);
            if (Counts(hit, thing)) return area.Center;
            obstacle = hit is null ? "takes no presses" : $"is covered by {hit.Path}";
        }
        return null;
    }

    Vector2? Reach(Vector3 worldPoint, out string obstacle)
    {
        obstacle = "is off screen";
        if (InView(worldPoint) is not { } point) return null;

        // An invisible area that handles presses is how they reach the world.
        var hit = PointerRouter.Current.TopHitAt(point);
        bool passesOn = hit?.Find<Graphic>() is HitArea or { Alpha: 0 }
            && (hit.FindAbove<IPointerDownHandler>() is not (null or Control) || hit.FindAbove<IPointerClickHandler>() is not null);
        obstacle = $"is covered by {hit?.Path}";
        return hit is null || passesOn ? point : null;
    }

    Vector2? InView(Vector3 worldPoint) =>
        Camera.FindMain()?.WorldToScreen(worldPoint) is { Z: > 0 } point && Window.Contains(point.XY()) ? point.XY() : null;

    string DescribeScreen()
    {
        var texts = Texts.Select(text => $"\"{text.ReplaceLineEndings(" ")}\"");
        var controls = Shown<Control>().Where(control => CanTap(control.Host)).Select(control => control.Host.Name);
        return $"{string.Join(", ", texts)}\nWithin reach: {string.Join(", ", controls)}";
    }
}
