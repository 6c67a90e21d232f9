namespace Emberglade.Game.Progression.Tutorials.Actions;

/// <summary>Fills the player's energy.</summary>
public sealed class RefillEnergyStep : PolledStep
{
    public override void Begin()
    {
        base.Begin();
        isActive = true;
    }

    protected override void Finish()
    {
        var inventory = Account.instance.inventory;
        if (!inventory.TryModifyItemQuantity(ItemIdentifiers.Energy, inventory.RemainingCapacity(ItemIdentifiers.Energy)))
            throw new InvalidOperationException("Problem refilling energy.");
        End();
    }
}
