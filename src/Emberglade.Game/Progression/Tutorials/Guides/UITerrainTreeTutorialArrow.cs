namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>The arrow over a tree of the terrain, which has no object of its own to point at.</summary>
public sealed class UITerrainTreeTutorialArrow : Component
{
    [Authored] public SceneObject root = null!, upArrow = null!, downArrow = null!, leftArrow = null!, rightArrow = null!;

    public Vector3? worldspaceCoordinateTarget;

    float _secondsToShowArrow;
    float _showStartTime;

    public static UITerrainTreeTutorialArrow instance => PerWorld.Get<UITerrainTreeTutorialArrow>();

    /// <param name="secondsToShowArrow">Zero shows it until it is hidden.</param>
    public void Show(Vector3 point, float secondsToShowArrow = 0)
    {
        (worldspaceCoordinateTarget, _secondsToShowArrow, _showStartTime) = (point, secondsToShowArrow, Time.Now);
        Place();
        root.SetActive(true);
    }

    public void Hide()
    {
        worldspaceCoordinateTarget = null;
        root.SetActive(false);
    }

    public void OnTap()
    {
        if (worldspaceCoordinateTarget is { } tree)
            TreeManager.instance.DidTapTerrainAtPosition(tree);
    }

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFixedStep()
    {
        if (root.IsActiveSelf && _secondsToShowArrow > 0 && Time.Now > _showStartTime + _secondsToShowArrow)
            Hide();
    }

    protected override void OnLateFrame() => Place();

    void Place()
    {
        if (worldspaceCoordinateTarget is not { } tree)
            return;
        upArrow.SetActive(false);
        leftArrow.SetActive(false);
        rightArrow.SetActive(false);
        downArrow.SetActive(UITutorialArrow.CanBeSeen);
        Host.Rect.AnchoredPosition = VillageCanvas.Home.OffsetFromCenter(VillageCanvas.ScreenPointOf(tree) + VillageCanvas.ScreenUp);
        Host.Rect.Size = UITutorialArrow.SizeInWorld;
        // In front of the bubbles and plates that hang over the world with it, which come later and would take its presses.
        Host.SiblingIndex = int.MaxValue;
    }
}
