namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>The bouncing button over an entrance that is ready to be entered.</summary>
public sealed class UIDungeonEntranceFloatingDisplay : UIWorldAnchoredFloater
{
    const float HeightAboveEntrance = 4;

    [Authored] public LayoutRect bounceableNode = null!;

    public DungeonEntrance dungeonEntrance = null!;

    public bool ShouldBeVisible() =>
        dungeonEntrance is { IsInPlay: true, IsBeaten: false, isBuildFinished: true }
        && Structure.selection != dungeonEntrance && dungeonEntrance.CanSkipContextMenu();

    public override Vector3 GetAnchorWorldPosition() => dungeonEntrance.Host.Position + Vectors.Up * HeightAboveEntrance;

    public void OnTap() => dungeonEntrance.OnTap();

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
