namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>The bouncing button over an entrance that is ready to be entered.</summary>
public sealed class UIDungeonEntranceFloatingDisplay : UIWorldAnchoredFloater
{
    const float HeightAboveEntrance = 4;

    /// <summary>
    /// How far off the sword a tap still lands on it unless a building or a dragon is under it, in canvas units: its bounce carries it
    /// half its height away from where the player saw it in the moment before the press.
    /// </summary>
    const float Reach = UILandFloater.BounceHeight / 2;

    [Authored] public LayoutRect bounceableNode = null!;

    public DungeonEntrance dungeonEntrance = null!;

    public bool ShouldBeVisible() =>
        dungeonEntrance is { IsInPlay: true, IsBeaten: false, isBuildFinished: true }
        && Structure.selection != dungeonEntrance && dungeonEntrance.CanSkipContextMenu();

    public override Vector3 GetAnchorWorldPosition() => dungeonEntrance.Host.Position + Vectors.Up * HeightAboveEntrance;

    public void OnTap() => dungeonEntrance.OnTap();

    /// <summary>Whether a tap at a screen point lands on the sword, its tail or within its reach.</summary>
    public bool IsWithinReach(Vector2 screenPoint) =>
        root.IsActiveInHierarchy && bounceableNode.ScreenArea.Grown(Reach * VillageCanvas.Active.ScaleFactor * ZoomScale).Contains(screenPoint);

    protected override void OnFrame()
    {
        if (!dungeonEntrance.IsAlive())
        {
            Host.Destroy();
        }
        else if (ShouldBeVisible())
        {
            Show();
            PositionAndScaleFloater();
            bounceableNode.AnchoredPosition = new Vector2(0, UILandFloater.GetCurrentBounceAnimationYOffset());
        }
        else
        {
            Hide();
        }
    }
}
