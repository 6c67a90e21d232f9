namespace Emberglade.Game.Foundation.Core;

/// <summary>The game clock, which every saved timer reads: real UTC plus a developer's offset.</summary>
public sealed class TimeKeeper : Component
{
    public TimeSpan timeAdvanced;

    public static TimeKeeper instance => PerWorld.Get<TimeKeeper>();

    public DateTime Now => World.Current.UtcNow.UtcDateTime + timeAdvanced;

    public void AdvanceTime(TimeSpan span) => timeAdvanced += span;

    protected override void OnCreate() => PerWorld.Set(this);
}
