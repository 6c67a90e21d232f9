/*
 * Mirrors the library's research state above the building each frame, and turns a tap into opening
 * the research menu. It keeps no research state of its own: the start and finish signs, the
 * countdown and the visibility are all worked out again from the library it was given in
 * Library.Initialize.
 */
namespace Emberglade.Game.Village.Economy.Research;

/// <summary>The bubble over the library: research can start, is running, or is ready.</summary>
public sealed class UILibraryFloatingDisplay : UIWorldAnchoredFloater
{
    const float Height = 5;

    [Authored] public SceneObject canStartResearchIndicator = null!;
    [Authored] public SceneObject canFinishResearchIndicator = null!;
    [Authored] public SceneObject bubble = null!;
    [Authored] public Image bubbleBackground = null!;
    [Authored] public Image bubbleTip = null!;
    [Authored] public Label timeRemainingLabel = null!;

    public Library library = null!;

    readonly CachedText timeText = new();

    public override Vector3 GetAnchorWorldPosition() => library.Host.Position + VillageCanvas.ScreenUp * Height;

    /// <summary>
    /// An idle library shows its floater only when the scrolls suffice; a running or ready research
    /// shows it regardless of scrolls.
    /// </summary>
    public bool ShouldBeVisible() =>
        library.isBuildFinished && (library.IsResearching || library.CanAffordToResearch()) && !library.IsInMoveMode;

    protected override void OnFrame()
    {
        if (!library.IsAlive())
            return;
        var isReady = library.IsReadyToFinishResearch();
        var isWaiting = library.IsResearching && !isReady;
        canStartResearchIndicator.SetActive(!library.IsResearching);
        canFinishResearchIndicator.SetActive(isReady);
        // While research runs the bubble gives way to the bare countdown.
        bubble.SetActive(!isWaiting);
        timeRemainingLabel.Text = isWaiting ? timeText.Countdown(library.TimeRemaining()) : "";
        SetVisibility(ShouldBeVisible());
        PositionAndScaleFloater();
    }

    public void OnTap()
    {
        // Show comes first because FinishResearch works on the library the menu holds. A ready
        // research is thus collected with the same tap.
        UIResearchMenu.instance.Show(library);
        if (library.IsReadyToFinishResearch())
            UIResearchMenu.instance.FinishResearch();
    }
}
