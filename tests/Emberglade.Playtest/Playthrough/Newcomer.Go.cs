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
