namespace Emberglade.Game.Progression.Tutorials.Actions;

/// <summary>Fills the player's energy.</summary>
public sealed class RefillEnergyStep : PolledStep
{
    const int MostFlyingIcons = 5;

    public override void Begin()
    {
        base.Begin();
        isActive = true;
    }

    protected override void Finish()
    {
        // From the middle of the screen, as the gift comes from the story rather than from a thing.
        var missing = Account.instance.inventory.RemainingCapacity(ItemIdentifiers.Energy);
        UIDooberManager.instance.Grant(ItemIdentifiers.Energy, missing, Vector2.Zero, MostFlyingIcons);
        End();
    }
}
