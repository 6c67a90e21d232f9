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

    /// <summary>
    /// Presses Go, watches the screen answer and the arrow land, and looks again with the screen laid out in the next of the other
    /// shapes, so that each shape sees its share of the Go presses without the camera's glide, and so the play, being changed.
    /// </summary>
    bool PressGoAndWatch()
    {
        var (before, task) = (GoSight.Now(), TaskTitle);
        if (!TryTap(Overlay.goButton)) return false;
        hasReadContextMenu = false;
        SeeGoAnswered(before, task);
        SeeArrowOnItsTarget(task, ReactionSeconds / 2);
        if (AlsoLooksIn.Count == 0 || !UITutorialArrow.instance.IsVisible()) return true;
        var (width, height) = AlsoLooksIn[goPresses++ % AlsoLooksIn.Count];
        var size = player.World.ScreenSize;
        player.Resize(width, height);
        try
        {
            SeeArrowOnItsTarget(task, ReactionSeconds / 4);
        }
        finally
        {
            player.Resize((int)size.X, (int)size.Y);
        }
        return true;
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
