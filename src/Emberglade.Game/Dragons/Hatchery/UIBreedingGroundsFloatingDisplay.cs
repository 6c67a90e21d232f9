namespace Emberglade.Game.Dragons.Hatchery;

/// <summary>Hangs over the breeding grounds while the player has a token and two dragons old enough.</summary>
public sealed class UIBreedingGroundsFloatingDisplay : UIWorldAnchoredFloater
{
    public BreedingGrounds breedingGrounds = null!;

    public bool ShouldBeVisible =>
        breedingGrounds is { isPreview: false, isBuildFinished: true, IsReadyToBreed: true } && Structure.selection != breedingGrounds;

    public void OnTap() => breedingGrounds.OnTap();

    public override Vector3 GetAnchorWorldPosition() => breedingGrounds.Host.Position;

    protected override void OnFrame()
    {
        if (!breedingGrounds.IsAlive())
        {
            Host.Destroy();
            return;
        }
        SetVisibility(ShouldBeVisible);
        if (root.IsActiveSelf) PositionAndScaleFloater();
    }
}
