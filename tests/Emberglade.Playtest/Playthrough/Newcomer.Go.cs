namespace Emberglade.Playtest.Playthrough;

// A press of Go that shows nothing leaves a newcomer wondering whether it was pressed at all.
public sealed partial class Newcomer
{
    /// <summary>After each press of Go, fail unless the screen answers before the newcomer looks again.</summary>
    public bool WatchesGo { get; init; }

    /// <summary>
    /// What a press of Go can change that a person sees: the view, an arrow, a panel, a selection or a toast. The card and a guide's
    /// line count too, since work that began as Go was pressed takes the button away, and a line that popped up takes the press.
    /// </summary>
    readonly record struct GoSight(
        Vector3 Camera, TutorialTarget? Pointed, Vector3 ArrowSize, Vector3? Tree, Vector3 TreeArrowSize,
        UIPanel? Panel, int Menus, Structure? Selected, string? Toast, bool IsInVillage, bool HasGo, string? Line)
    {
        public static GoSight Now()
        {
            var (arrow, treeArrow) = (UITutorialArrow.instance, UITerrainTreeTutorialArrow.instance);
            return new(WorldPanCameraController.instance.controlledCamera.Host.Position,
                arrow.IsVisible() ? arrow.target : null, SizeOfShown(arrow.root),
                treeArrow.root.IsActiveSelf ? treeArrow.worldspaceCoordinateTarget : null, SizeOfShown(treeArrow.root),
                UIPanelStackManager.instance.GetTopmostActivePanel(),
                World.Current.FindAll<UITakeoverMenu>().Count(menu => menu.root.IsActiveInHierarchy),
                Structure.selection, UIAnnouncement.instance.currentAnnouncement?.message,
                GameMode.instance.supergame.IsActiveInHierarchy, Overlay.goButton.Host.IsActiveInHierarchy,
                UISpeech.instance.IsVisible() ? UISpeech.instance.speechText.Text : null);
        }

        static Vector3 SizeOfShown(SceneObject arrow) =>
            arrow.IsActiveInHierarchy && arrow.Children.FirstOrDefault(pointer => pointer.IsActiveSelf) is { } shown
                ? shown.LocalScale
                : Vector3.Zero;
    }

    int goPresses;

    /// <summary>Frames after the camera's glide within which the arrow that Go points with is drawn: at once, not once a toast has gone.</summary>
    const int ArrowFrames = 3;

    /// <summary>
    /// Presses Go, watches the screen answer and the arrow show and land, and looks again with the screen laid out in each of the
    /// other shapes, so that every Go is seen in every shape without the camera's glide, and so the play, being changed. Where the
    /// arrow points is seen in only the next of those shapes, since watching it in all of them would slow the campaign.
    /// </summary>
    bool PressGoAndWatch()
    {
        var (before, task) = (GoSight.Now(), TaskTitle);
        if (!TryTap(Overlay.goButton)) return false;
        hasReadContextMenu = false;
        SeeGoAnswered(before, task);
        SeeArrowShown(task);
        SeeArrowOnItsTarget(task, ReactionSeconds / 2);
        if (AlsoLooksIn.Count == 0 || !IsArrowCalled()) return true;
        var size = player.World.ScreenSize;
        var watched = goPresses++ % AlsoLooksIn.Count;
        try
        {
            for (int shape = 0; shape < AlsoLooksIn.Count; shape++)
            {
                player.Resize(AlsoLooksIn[shape].Width, AlsoLooksIn[shape].Height);
                SeeArrowShown(task);
                if (shape == watched) SeeArrowOnItsTarget(task, ReactionSeconds / 4);
            }
        }
        finally
        {
            player.Resize((int)size.X, (int)size.Y);
        }
        return true;
    }

    /// <summary>Whether either of the guide's arrows points somewhere: the one at a thing or a button, or the one at a tree.</summary>
    static bool IsArrowCalled() =>
        UITutorialArrow.instance.target is not null || UITerrainTreeTutorialArrow.instance.worldspaceCoordinateTarget is not null;

    /// <summary>Within a few frames the arrow that points somewhere is drawn, inside the window, and over the village off the HUD.</summary>
    void SeeArrowShown(string task)
    {
        for (int frame = 0; ArrowUnseen() is { } unseen; frame++, player.Step())
            if (frame == ArrowFrames)
                throw player.Failure($"{player.World.ScreenSize.X} x {player.World.ScreenSize.Y}: Go on \"{task}\" left {unseen}.");
    }

    /// <summary>
    /// How an arrow that points somewhere is not seen: not drawn, waiting or faded, cut by the window's edge, or over the village
    /// under the HUD. Null when both arrows that point are seen whole, or while a story's line or an objective has the screen: that is
    /// the next thing to read, and the arrows give way to it.
    /// </summary>
    public static string? ArrowUnseen()
    {
        if (UISpeech.instance.IsVisible() || UIObjective.instance.IsVisible()) return null;
        var (arrow, tree) = (UITutorialArrow.instance, UITerrainTreeTutorialArrow.instance);
        if (arrow.target is { } target && (!arrow.IsVisible() ? "the arrow hidden" : Unseen(arrow.root)) is { } miss)
            return $"{miss}, pointing at {target.Host.Path}";
        return tree.worldspaceCoordinateTarget is { } spot && tree.root.IsActiveSelf && Unseen(tree.root) is { } treeMiss
            ? $"{treeMiss}, pointing at the tree at {spot}" : null;
    }

    static string? Unseen(SceneObject root)
    {
        if (root.Children.FirstOrDefault(each => each.IsActiveSelf) is not { } pointer) return "no pointer shown";
        var placed = pointer.Get<Refereed>();
        if (placed.IsFaded) return $"the {pointer.Name} unseen, waiting for room";
        var drawn = pointer.FindBelow<Image>()!.Host.Rect.ScreenArea;
        var window = new Area(0, 0, Screen.Width, Screen.Height).Grown(1);
        if (drawn.Intersection(window) != drawn) return $"the {pointer.Name} at {drawn}, cut by the window's edge";
        // At a button the arrow lies beside it, where the HUD may be its neighbour; over the village the HUD covers it.
        var hud = placed.Stays ? null : HudPiece.All.FirstOrDefault(piece => piece.Overlaps(drawn.Grown(-2)));
        return hud is null ? null : $"the {pointer.Name} at {drawn}, under the HUD's {hud.Host.Name}";
    }

    /// <summary>
    /// For those seconds, in every frame, the arrow that a Go shows over the village points at what it names where
    /// that is drawn: the line on from its tip meets the thing's picture within an arrow's length. An arrow slid off by what it gives
    /// way to pointed at a passer-by or at open ground.
    /// </summary>
    void SeeArrowOnItsTarget(string task, float seconds)
    {
        for (var left = seconds; left > 0; left -= 1 / 60f, player.Step())
            if (ArrowMiss() is { } miss)
                throw player.Failure($"{player.World.ScreenSize.X} x {player.World.ScreenSize.Y}: Go on \"{task}\" drew {miss}.");
    }

    /// <summary>
    /// How the guide's arrow, as drawn now over the village, misses what it points at: the line on from its tip does not meet the
    /// thing's picture within an arrow's length and a half. Null when it meets it, or is not shown over the village.
    /// </summary>
    public static string? ArrowMiss()
    {
        var arrow = UITutorialArrow.instance;
        if (arrow is not { target: { } target } || !arrow.IsVisible() || Drawn(target) is not { IsEmpty: false } aimed) return null;
        var pointer = arrow.root.Children.FirstOrDefault(each => each.IsActiveSelf);
        // Unseen while what outranks it leaves it no room along its shaft.
        if (pointer?.FindBelow<Image>() is not { } picture || !picture.Host.IsActiveInHierarchy || pointer.Get<Refereed>().IsFaded)
            return null;
        var drawn = picture.Host.Rect.ScreenArea;
        var along = Heading(arrow, pointer);
        var length = Math.Max(drawn.Width, drawn.Height);
        var tip = drawn.Center + along * length / 2;
        return Enumerable.Range(0, 16).Any(step => aimed.Grown(2).Contains(tip + along * (step * length / 10))) ? null
            : $"the arrow at {drawn}, pointing {pointer.Name} {along}, off {target.Host.Path} drawn at {aimed}";
    }

    /// <summary>Which way the shown pointer points, in screen pixels, which rise upwards.</summary>
    static Vector2 Heading(UITutorialArrow arrow, SceneObject pointer)
    {
        var diagonal = MathF.Sqrt(0.5f);
        return pointer == arrow.upArrow ? new(0, 1) : pointer == arrow.downArrow ? new(0, -1)
            : pointer == arrow.leftArrow ? new(-1, 0) : pointer == arrow.rightArrow ? new(1, 0)
            : pointer == arrow.southWestArrow ? new(-diagonal, -diagonal) : new(diagonal, -diagonal);
    }

    /// <summary>
    /// Where the arrow's target in the village is drawn: a floater's face where the referee placed it, a building's box; empty for what
    /// is not over the village, such as a button, or has no picture of its own to measure.
    /// </summary>
    static Area Drawn(TutorialTarget target)
    {
        if (target.Host.Find<LayoutRect>() is { } rect)
            return target.Host.FindAbove<UIWorldAnchoredFloater>() is null ? default
                : (target.Host.FindAbove<Refereed>() ?? target.Host.FindBelow<Refereed>())?.Host.Rect.ScreenArea ?? rect.ScreenArea;
        var camera = IVillageCamera.instance.camera;
        return target.Host.Find<Structure>() is { } structure ? structure.ScreenBox(camera)
            : target.Host.FindBelow<RefereedBody>() is { } body ? camera.ScreenAreaOf(body.Box, body.Host.WorldMatrix) : default;
    }

    /// <summary>Watches for as long as a person takes to look.</summary>
    void SeeGoAnswered(GoSight before, string task)
    {
        for (var left = ReactionSeconds; GoSight.Now() == before; left -= 1 / 60f)
        {
            if (left <= 0) throw player.Failure($"Go on \"{task}\" showed nothing: {before}");
            player.Step();
        }
        SeeCardPointedAt(before.Selected, task);
    }

    /// <summary>The buttons of a card that do a task's step, rather than move the building or show what it holds.</summary>
    static readonly Type[] StepButtons =
    [
        typeof(UIUpgradeContextMenuButton), typeof(UIConstructHabitatStructureButton), typeof(UICraftContextMenuButton),
        typeof(UIResearchContextMenuButton), typeof(UIBreedContextMenuButton), typeof(UIExploreContextMenuButton),
    ];

    /// <summary>
    /// A card that Go opens where the camera's glide ends, with a button that does a step, has the arrow on one of its buttons within
    /// half a second. A card of work under way, such as an egg's warming, shows its timer and nothing to press.
    /// </summary>
    void SeeCardPointedAt(Structure? before, string task)
    {
        const float Moment = 0.5f;
        for (var frame = 0; WorldPanCameraController.instance.IsProgrammaticallyPanning && frame < 600; frame++)
            player.Step();
        for (var left = Moment; ; left -= 1 / 60f)
        {
            if (Structure.selection is not { } shown || shown == before || UIAnnouncement.instance.currentAnnouncement is not null
                || !shown.SupportedContextMenuButtons.Any(StepButtons.Contains)
                || UITutorialArrow.instance is { target: { } pointed } arrow && arrow.IsVisible()
                && pointed.Host.IsWithin(UIContextMenu.instance.Host))
                return;
            if (left <= 0) throw player.Failure($"Go on \"{task}\" opened the card of {shown.structureName} with no arrow on it.");
            player.Step();
        }
    }
}
