namespace Emberglade.Game.Dragons.Happiness;

/// <summary>The bubble in which a dragon shows the minigame it wishes for.</summary>
public sealed class UIDragonThoughtBubbleInWorld : UIBeckoningFloater
{
    public const string CommonTag = "Dragon Thought Bubble";

    [Authored] public Image icon = null!;

    /// <summary>The bubble itself, which carries the tutorial target. It hangs from the node that follows the dragon.</summary>
    [Authored] public SceneObject thoughtBubbleNode = null!;

    /// <summary>From the dragon's anchor, in world units.</summary>
    [Authored] public float xOffset, yOffset;

    [Authored] public Sprite? offscreenIndicatorSprite;

    /// <summary>How far off the cloud a tap still lands on it unless a building or a dragon is under it, in canvas units.</summary>
    [Authored] public float reach;

    public Dragon dragonInSupergameWorld = null!;
    public DragonMinigame dragonMinigame = null!;
    Action? tappedCallBackToSupergameDragon;

    TutorialTarget Target =>
        thoughtBubbleNode.Find<TutorialTarget>()
            ?? throw new BrokenParametersException("Thought bubble node does not have a tutorial target");

    public static string TutorialTargetTag(string dragonClassId) => $"{CommonTag} for {dragonClassId}";

    public void Show(DragonMinigame dragonMinigame, Action tappedCallBackToSupergameDragon)
    {
        if (dragonInSupergameWorld is null)
            throw new InvalidOperationException("Trying to show dragon thought bubble without setting the dragonInSupergameWorld");
        this.dragonMinigame = dragonMinigame ?? throw new BrokenParametersException(
            $"Calling Show UIDragonThoughtBubble for dragon {dragonInSupergameWorld.Host.Name}, but dragonMinigame is null");
        this.tappedCallBackToSupergameDragon = tappedCallBackToSupergameDragon;

        icon.Sprite = dragonMinigame.icon;
        ShowOffscreenIndicator(offscreenIndicatorSprite);
        Target.tags = [CommonTag, TutorialTargetTag(dragonInSupergameWorld.dragonClassId)];
        if (IsLive) FollowSubject();
        Show();
    }

    /// <summary>The dragon keeps its wish until the panel or the minigame ends it.</summary>
    public override void Hide()
    {
        HideOffscreenIndicator();
        Target.tags = [CommonTag];
        base.Hide();
    }

    public void OnTap()
    {
        if (DragonMinigameManager.instance.IsPlaying) return;
        Hide();
        tappedCallBackToSupergameDragon?.Invoke();
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.TappedThoughtBubble(dragonMinigame.identifier)));
        UIDragonWantsToDoMinigamePanel.instance.Show(dragonInSupergameWorld, dragonMinigame);
    }

    public override void OnTapOffscreenIndicator() => WorldPanCameraController.instance.BeginCameraPanToWorldObject(
        dragonInSupergameWorld.GetDragonViewPosition(), "UIDragonThoughtBubbleInWorld offscreenIndicator tapped");

    public override Vector3 GetAnchorWorldPosition() => dragonInSupergameWorld.GetUIAnchor() + new Vector3(xOffset, yOffset, 0);

    protected override SceneObject GetPositionedNode() => thoughtBubbleNode.Parent!;

    /// <summary>
    /// Whether a tap at a screen point lands on the cloud or within its reach. A cloud that has faded for want of room takes none.
    /// </summary>
    public bool IsWithinReach(Vector2 screenPoint) =>
        root.IsActiveInHierarchy && thoughtBubbleNode.Find<Refereed>() is not { IsFaded: true }
        && thoughtBubbleNode.Rect.ScreenArea.Grown(reach * VillageCanvas.Active.ScaleFactor).Contains(screenPoint);

    /// <summary>The screen pixels that the bubble covers, or would cover, over its dragon standing at a place.</summary>
    public Area ScreenAreaOver(Vector3 place)
    {
        var lift = GetAnchorWorldPosition() - dragonInSupergameWorld.GetDragonViewPosition();
        var anchor = VillageCanvas.ScreenPointOf(place + lift).XY();
        var rect = thoughtBubbleNode.Rect;
        var size = rect.SizeDelta * VillageCanvas.Active.ScaleFactor * ZoomScale;
        return Area.Between(anchor - rect.Pivot * size, anchor + (Vector2.One - rect.Pivot) * size);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (thoughtBubbleNode.Find<LayoutRect>() is null)
            throw new BrokenParametersException("Thought bubble node does not have rect transform");
        _ = Target;
    }

    protected override void OnFrame()
    {
        if (!dragonInSupergameWorld.IsAlive())
        {
            Host.Destroy();
            return;
        }
        UpdateVisibility();
        if (!root.IsActiveSelf) return;
        FollowSubject();
        Refereed.SpeakFor(dragonInSupergameWorld.viewRoot);
    }

    Refereed Refereed => refereed ??= thoughtBubbleNode.Get<Refereed>();

    Refereed? refereed;
}
