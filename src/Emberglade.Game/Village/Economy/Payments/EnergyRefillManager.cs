/*
 * Turns elapsed clock time into energy points. Each fixed step compares the start time stored on
 * the account with the present, credits one point per period passed and moves the start forward by
 * as many periods. Because start time and refilling flag live on the account, the same loop pays
 * out a long absence in one step.
 */
namespace Emberglade.Game.Village.Economy.Payments;

/// <summary>Gives energy back, one point a period, also for time that passed while the game was closed.</summary>
public sealed class EnergyRefillManager : Component
{
    [Authored] public int numMinutesPerRefill;

    public static EnergyRefillManager instance => PerWorld.Get<EnergyRefillManager>();

    TimeSpan Period => TimeSpan.FromMinutes(numMinutesPerRefill);

    static TimeSpan Elapsed => TimeKeeper.instance.Now - Account.instance.energyRefillStartTime;

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFixedStep()
    {
        var account = Account.instance;
        var missing = account.inventory.RemainingCapacity(ItemIdentifiers.Energy);
        // The clock starts at the first step that finds room, so time spent with full energy earns
        // nothing.
        if (missing > 0 && !account.isRefillingEnergy)
            account.energyRefillStartTime = TimeKeeper.instance.Now;
        account.isRefillingEnergy = missing > 0;

        var gained = 0;
        // Elapsed is computed anew after each shift, so the remainder is kept: with a 5-minute
        // period and 12 minutes gone, two points are given and 2 minutes still count. Time beyond
        // what fills the store is not credited.
        for (; gained < missing && Elapsed > Period; gained++)
            account.energyRefillStartTime += Period;
        if (gained > 0)
            account.inventory.TryModifyItemQuantity(ItemIdentifiers.Energy, gained);
    }

    public TimeSpan TimeUntilEnergyRefill() =>
        Account.instance.isRefillingEnergy && Period - Elapsed is { Ticks: > 0 } remaining ? remaining : TimeSpan.Zero;
}
