namespace Emberglade.Playtest.Playing;

/// <summary>
/// Finds texts and controls that cover one another, those that the HUD covers, texts over the world that the window's edge cuts, and
/// what hangs over the village that hides a dragon's face or an egg. Each belongs to an owner: the outermost screen
/// element above it that does not fill the window, such as a floater, a panel or a piece of the HUD. What shares an owner is laid out
/// together and may overlap; what lies behind a backdrop that fills the window is not looked at.
/// </summary>
public static class OverlapInspector
{
    /// <summary>Pixels by which two areas must overlap both ways, so that touching edges do not count.</summary>
    const float Slack = 2;

    /// <summary>How opaque a graphic that fills the window must be to hide what is behind it.</summary>
    const float BackdropAlpha = 0.3f;

    /// <summary>How opaque a panel's surface must be to hide what is under it.</summary>
    const float OpaqueAlpha = 0.9f;

    const int LongestQuote = 40;

    /// <summary>A label's line height as a share of its font size.</summary>
    const float LineHeightEms = 1.22f;

    static readonly Vector3 EggSize = new(0.8f, 1.2f, 0.8f);

    readonly record struct Item(Component Component, Area Area, SceneObject Owner, int Order)
    {
        public override string ToString() => Component is Label label
            ? $"\"{Shortened(label.PlainText.ReplaceLineEndings(" "))}\" ({Owner.Name})"
            : $"{Component.Host.Name} ({Owner.Name})";

        static string Shortened(string text) => text.Length > LongestQuote ? $"{text[..LongestQuote]}…" : text;
    }

    public static List<Overlap> Inspect(World world)
    {
        world.MakeCurrent();
        var window = new Area(0, 0, world.ScreenSize.X, world.ScreenSize.Y);
        var shown = ScreenSystem.Current.Survey();
        var items = Items(shown, window, out int front);
        var overlaps = new List<Overlap>();
        for (int i = 0; i < items.Count; i++)
            for (int j = i + 1; j < items.Count; j++)
                if (items[i].Owner != items[j].Owner && Overlaps(items[i].Area, items[j].Area)
                    && !IsBehindPanel(items[i], items[j], shown))
                    overlaps.Add(new(items[i].ToString(), items[j].ToString()));
        foreach (var piece in HudPiece.All)
            AddCoveredByHud(piece, items, front, window, overlaps);
        AddPicturesUnderHud(shown, front, window, overlaps);
        AddFloatersOverBodies(items, overlaps);
        foreach (var item in items)
        {
            if (item.Component is not Label label) continue;
            if (IsOverWorld(item.Owner) && !Contains(window.Grown(Slack), label.Host.Rect.ToScreen(label.TextArea)))
                overlaps.Add(new(item.ToString(), "the window's edge"));
            if (SpillsOutOfItsBox(label)) overlaps.Add(new(item.ToString(), "the edge of its own box"));
        }
        return overlaps;
    }

    static List<Item> Items(IReadOnlyList<ShownElement> shown, Area window, out int front)
    {
        front = 0;
        for (int i = shown.Count - 1; i >= 0 && front == 0; i--)
            if (IsBackdrop(shown[i], window)) front = i;

        var items = new List<Item>();
        for (int i = front; i < shown.Count; i++)
        {
            if (!Player.IsVisible(shown[i]) || IsLanding(shown[i].Component.Host) || AreaOf(shown[i], shown) is not { IsEmpty: false } area)
                continue;
            var thing = shown[i].Component.Host;
            items.Add(new(shown[i].Component, area, OwnerOf(thing, window), i));
        }
        return items;
    }

    /// <summary>A finished task's banner that flies into the task card, which it is meant to land on.</summary>
    static bool IsLanding(SceneObject thing) => thing.FindAbove<UIQuestPopupPanel>() is { IsLeaving: true };

    static bool IsBackdrop(ShownElement shown, Area window) =>
        shown.Component is Graphic { CatchesInput: true } graphic and not (Label or HitArea)
        && shown.Tint.A * graphic.Alpha >= BackdropAlpha
        && Covers(shown.Component.Host.Rect.ScreenArea.Intersection(shown.Clip), window);

    /// <summary>A text's own letters, or a control that shows a picture of its own; otherwise nothing.</summary>
    static Area? AreaOf(ShownElement shown, IReadOnlyList<ShownElement> all)
    {
        var rect = shown.Component.Host.Rect;
        return shown.Component switch
        {
            Label label when label.PlainText.Trim().Length > 0 => rect.ToScreen(label.TextArea).Intersection(shown.Clip),
            Control control when DrawsItself(control, all) => rect.ScreenArea.Intersection(shown.Clip),
            _ => null,
        };
    }

    static bool DrawsItself(Control control, IReadOnlyList<ShownElement> all)
    {
        foreach (var shown in all)
            if (shown.Component.Host == control.Host && shown.Component is Graphic and not HitArea && Player.IsVisible(shown)) return true;
        return false;
    }

    /// <summary>
    /// Whether the later of the two is on a panel whose own opaque surface, drawn over the earlier one, hides where they meet. A panel
    /// opened over the village may hide what lies beneath it; a floater or the HUD may not, nor may an announcement hide the HUD. A
    /// toast may hide a panel, which it often speaks of, but nothing else.
    /// </summary>
    static bool IsBehindPanel(Item behind, Item front, IReadOnlyList<ShownElement> shown)
    {
        var mayHide = IsPanel(front.Owner)
            ? !(Holds<Spotlight>(front.Owner) && IsHud(behind.Owner))
            : front.Owner.FindAbove<UIAnnouncement>() is not null && IsPanel(behind.Owner);
        if (!mayHide) return false;
        var meeting = behind.Area.Intersection(front.Area);
        for (int i = behind.Order + 1; i <= front.Order; i++)
            if (shown[i].Component is Graphic graphic and not (Label or HitArea) && shown[i].Component.Host.IsWithin(front.Owner)
                && shown[i].Tint.A * graphic.Alpha >= OpaqueAlpha && Contains(shown[i].Component.Host.Rect.ScreenArea, meeting))
                return true;
        return false;
    }

    /// <summary>Whatever opens over the village, such as a menu, a prompt or a toast: neither the HUD nor what hangs over the world.</summary>
    static bool IsPanel(SceneObject owner) =>
        !IsHud(owner) && !Holds<UIFloater>(owner) && !Holds<Refereed>(owner) && !Holds<UIFloatingText>(owner);

    /// <summary>What hangs over the world, which nothing lays out to fit the window.</summary>
    static bool IsOverWorld(SceneObject owner) => !IsPanel(owner) && !IsHud(owner);

    static bool IsHud(SceneObject owner) => owner.FindAbove<HudPiece>() is not null || owner.FindAllBelow<HudPiece>().Count > 0;

    static bool Holds<T>(SceneObject owner) where T : Component => owner.FindAbove<T>() is not null || owner.FindAllBelow<T>().Count > 0;

    /// <summary>A piece of the HUD, or else the outermost element above the thing that does not fill the window.</summary>
    static SceneObject OwnerOf(SceneObject thing, Area window)
    {
        var owner = thing;
        for (var above = thing; above is not null && above.Find<Canvas>() is null; above = above.Parent)
        {
            if (above.Find<HudPiece>() is { Enabled: true }) owner = above;
            else if (above.Find<LayoutRect>() is { } rect && !Covers(rect.ScreenArea, window)) owner = above;
        }
        return owner;
    }

    /// <summary>A text or control that is not the HUD's own and lies under one of its pieces, unless it was already found.</summary>
    static void AddCoveredByHud(HudPiece piece, List<Item> items, int front, Area window, List<Overlap> overlaps)
    {
        var hud = items.FindAll(item => item.Owner.IsWithin(piece.Host));
        if (hud.Count == 0 || hud.TrueForAll(item => item.Order < front)) return;
        var area = piece.Host.Rect.ScreenArea.Intersection(window);
        foreach (var item in items)
        {
            if (item.Owner.IsWithin(piece.Host) || piece.Host.IsWithin(item.Owner) || !Overlaps(item.Area, area)) continue;
            if (!hud.Exists(mine => Overlaps(mine.Area, item.Area)))
                overlaps.Add(new(item.ToString(), $"the HUD's {piece.Host.Name}"));
        }
    }

    /// <summary>
    /// A picture that hangs over the world without a word on it, such as a dragon's wish or a speaker's portrait, and lies under or over
    /// a piece of the HUD that no backdrop hides. An arrow is drawn over the HUD to point into it.
    /// </summary>
    static void AddPicturesUnderHud(IReadOnlyList<ShownElement> shown, int front, Area window, List<Overlap> overlaps)
    {
        var drawnLast = HudPiece.All.Select(piece => LastOrder(piece, shown)).ToList();
        for (int i = front; i < shown.Count; i++)
        {
            if (shown[i].Component is not Image image || image.Sprite is null || !Player.IsVisible(shown[i]) || IsLanding(image.Host)
                || image.Host.FindAbove<Refereed>() is null || image.Host.FindAbove<HudPiece>() is not null
                || image.Host.FindAbove<UITutorialArrow>() is not null) continue;
            var area = image.Host.Rect.ScreenArea.Intersection(shown[i].Clip).Intersection(window);
            foreach (var (piece, last) in HudPiece.All.Zip(drawnLast))
                if (last >= front && Overlaps(area, piece.Host.Rect.ScreenArea))
                {
                    var (picture, hud) = ($"the picture {image.Host.Name} ({OwnerOf(image.Host, window).Name})", $"the HUD's {piece.Host.Name}");
                    overlaps.Add(last > i ? new(picture, hud) : new(hud, picture));
                    break;
                }
        }
    }

    /// <summary>
    /// A text or control of a floater, such as a timer, its tick, an egg's countdown or a marker at the edge, over the face of a dragon
    /// or over an egg that the village's camera shows. A dragon's name and wish may lie over other dragons in a crowd, and a guide's
    /// words over whatever they speak of.
    /// </summary>
    static void AddFloatersOverBodies(List<Item> items, List<Overlap> overlaps)
    {
        if (PerWorld.Find<IVillageCamera>() is not { isShowing: true } village) return;
        var bodies = Bodies(World.Current, village.camera);
        foreach (var item in items)
        {
            if (item.Component.Host.FindAbove<UIFloater>() is not { } floater
                || floater is UIDragonFloater or UIDragonThoughtBubbleInWorld or UISpeechBubbleInWorld) continue;
            foreach (var (name, area) in bodies)
                if (Overlaps(item.Area, area)) overlaps.Add(new(name, item.ToString()));
        }
    }

    /// <summary>
    /// A box around each dragon's head, from its joint to the top of the head, and one inside each egg, in screen pixels: each along
    /// the world's axes, which the camera sees turned, so no wider than what it stands for.
    /// </summary>
    static List<(string Name, Area Area)> Bodies(World world, Camera camera)
    {
        var bodies = new List<(string, Area)>();
        foreach (var view in world.FindAll<DragonView>())
        {
            if (!view.Host.IsActiveInHierarchy || view.Host.Parent?.Find<Dragon>() is not { } dragon) continue;
            var (joint, top) = (view.Host.FindDescendant(Sockets.Head)!.Position, view.Host.FindDescendant(Sockets.Overhead)!.Position);
            var face = new Bounds(Vector3.Lerp(joint, top, 0.4f), new Vector3(Vector3.Distance(joint, top) * 0.8f));
            bodies.Add(($"the face of {dragon.dragonNickname}", camera.ScreenAreaOf(face)));
        }
        foreach (var egg in world.FindAll<DragonEgg>())
            if (egg.viewRoot.IsActiveInHierarchy && !egg.isPreview)
                bodies.Add(($"the egg {egg.structureName}", camera.ScreenAreaOf(new Bounds(egg.tapIndicatorAnchor.Position, EggSize))));
        return bodies;
    }

    static int LastOrder(HudPiece piece, IReadOnlyList<ShownElement> shown)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Component.Host.IsWithin(piece.Host) && Player.IsVisible(shown[i])) return i;
        return -1;
    }

    /// <summary>
    /// Whether a label laid into a box, such as a card's plate, has letters past its edges, as a text does that is too long even at
    /// the smallest size. The room between lines, which the box need not hold, is left over and under. A label of no size stands at
    /// a point and has no box.
    /// </summary>
    static bool SpillsOutOfItsBox(Label label)
    {
        var (box, letters) = (label.Host.Rect.LocalArea, label.TextArea);
        if (box.IsEmpty) return false;
        var leading = (LineHeightEms - 1) * label.ShownFontSize;
        return letters.X < box.X - Slack || letters.Max.X > box.Max.X + Slack
            || letters.Y < box.Y - Slack - leading || letters.Max.Y > box.Max.Y + Slack + leading;
    }

    static bool Overlaps(Area one, Area other) => one.Intersection(other) is { Width: > Slack, Height: > Slack };

    static bool Contains(Area outer, Area inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    static bool Covers(Area area, Area window) =>
        area.X <= window.X + 1 && area.Y <= window.Y + 1 && area.Max.X >= window.Max.X - 1 && area.Max.Y >= window.Max.Y - 1;
}
