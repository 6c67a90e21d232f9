namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>The arrow over a tree of the terrain, which has no object of its own to point at.</summary>
public sealed class UITerrainTreeTutorialArrow : Component
{
    [Authored] public SceneObject root = null!, upArrow = null!, downArrow = null!, leftArrow = null!, rightArrow = null!;

    public Vector3? worldspaceCoordinateTarget;

    /// <summary>World units around the point within which its tree is looked for.</summary>
    const float TreeReach = 0.01f;

    /// <summary>What a go button's arrow waits for; null for a step's, which the step takes away.</summary>
    Func<bool>? _isDone;

    float _calledAt = float.NegativeInfinity;

    public static UITerrainTreeTutorialArrow instance => PerWorld.Get<UITerrainTreeTutorialArrow>();

    /// <summary>The pointer drawn, down at the tree or up at it from below; null while neither is.</summary>
    public SceneObject? shownArrow => downArrow.IsActiveInHierarchy ? downArrow : upArrow.IsActiveInHierarchy ? upArrow : null;

    /// <summary>For a step, which shows it again each time it looks and hides it when it is done.</summary>
    public void Show(Vector3 point)
    {
        if (point != worldspaceCoordinateTarget) _isDone = null;
        worldspaceCoordinateTarget = point;
        Place();
        root.SetActive(true);
    }

    /// <summary>
    /// For a go button: swells to be seen, and stays until <paramref name="isDone"/> holds or the tree is taken. It takes the place of
    /// a go button's arrow elsewhere, but not of a step's, which swells instead.
    /// </summary>
    public void PointOut(Vector3 point, Func<bool> isDone)
    {
        var arrow = UITutorialArrow.instance;
        if (arrow.IsHeldByStep)
        {
            arrow.Answer();
            return;
        }
        arrow.LetGoOfGoButton();
        Show(point);
        (_isDone, _calledAt) = (() => isDone() || !IsStandingUnqueued(point), Time.Now);
    }

    /// <summary>A go button's arrow goes as another pointing begins; a step's stays, unseen while the other arrow points.</summary>
    public void GiveWay()
    {
        if (_isDone is not null) Hide();
    }

    /// <summary>Whether the arrow is drawn: one arrow at a time, and only over a tree within the window.</summary>
    bool IsDrawn(Vector3 tree) => UITutorialArrow.CanBeSeen && UITutorialArrow.instance.target is null
        && Screen.Area.Contains(VillageCanvas.ScreenPointOf(tree).XY());

    static bool IsStandingUnqueued(Vector3 tree) => TreeManager.instance.WorldSpaceCoordinateOfUnqueuedTreeInWorldSpaceArea(
        tree.X - TreeReach, tree.Z - TreeReach, tree.X + TreeReach, tree.Z + TreeReach) is not null;

    public void Hide()
    {
        (worldspaceCoordinateTarget, _isDone) = (null, null);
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
        if (root.IsActiveSelf && _isDone?.Invoke() == true)
            Hide();
    }

    protected override void OnLateFrame() => Place();

    void Place()
    {
        if (worldspaceCoordinateTarget is not { } tree)
            return;
        // The tip rests on the top of the root as the last layout laid it, which the camera moves by little in a frame; or on its
        // bottom, pointing up at the tree, where the HUD or the window's top leaves no room above it, as under the task card.
        var (resting, around) = (UITutorialArrow.normalArrowScale, root.Rect.ScreenArea);
        var unit = downArrow.Children[0].Rect.Size.Y * Host.WorldScale.X;
        var side = UITutorialArrow.VerticalSide(around, around, unit * resting);
        var shown = side == TutorialTarget.ArrowDirection.Up ? upArrow : downArrow;
        leftArrow.SetActive(false);
        rightArrow.SetActive(false);
        upArrow.SetActive(shown == upArrow && IsDrawn(tree));
        downArrow.SetActive(shown == downArrow && IsDrawn(tree));
        var scale = UITutorialArrow.FittingScale(around, side, unit, resting, resting * UITutorialArrow.Swell(_calledAt));
        shown.LocalScale = new Vector3(scale, scale, 1);
        Host.Rect.AnchoredPosition = VillageCanvas.Home.OffsetFromCenter(VillageCanvas.ScreenPointOf(tree) + VillageCanvas.ScreenUp);
        Host.Rect.Size = UITutorialArrow.SizeInWorld;
        // In front of the bubbles and plates that hang over the world with it, which come later and would take its presses.
        Host.SiblingIndex = int.MaxValue;
    }
}
