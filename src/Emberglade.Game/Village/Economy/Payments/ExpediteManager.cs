namespace Emberglade.Game.Village.Economy.Payments;

/// <summary>Decides when the player may start spending gems to skip waits.</summary>
public sealed class ExpediteManager : Component
{
    [Authored] public Condition unlockCondition = null!;

    public static ExpediteManager instance => PerWorld.Get<ExpediteManager>();

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        if (unlockCondition is null)
            throw new BrokenParametersException("unlockCondition is null");
    }

    public bool ShouldAllowExpedites() => unlockCondition.IsSatisfied();
}
