namespace Emberglade.Game.Foundation.Data;

/// <summary>The right to have one construction under way, held for good or rented for two days.</summary>
public sealed class BuildingSlot
{
    public const string IdleAction = "Idle";

    static readonly TimeSpan RentPeriod = TimeSpan.FromDays(2);

    public Guid guid = Guid.NewGuid();
    public DateTime rentStartTime;
    public bool isPermanent;

    /// <summary>The structure under construction; empty while the slot is free.</summary>
    public Guid structureGuid;

    public string action = IdleAction;

    /// <param name="rentStartTime">Null makes the slot permanent.</param>
    public BuildingSlot(DateTime? rentStartTime = null)
    {
        this.rentStartTime = rentStartTime ?? DateTime.MinValue;
        isPermanent = rentStartTime is null;
    }

    [Newtonsoft.Json.JsonConstructor]
    BuildingSlot(bool isPermanent) => this.isPermanent = isPermanent;

    public TimeSpan RentDurationRemaining()
    {
        var elapsed = TimeKeeper.instance.Now - rentStartTime;
        return isPermanent || elapsed > RentPeriod ? TimeSpan.Zero : RentPeriod - elapsed;
    }
}
