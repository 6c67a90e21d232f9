/*
 * Measures the live triggers afresh in each step, notes the overlapping pairs with the tracker,
 * and has its report call Deliver for the sides of pairs that began or ceased to overlap.
 */
namespace Emberglade.Engine.Physics;

/// <summary>Tests the few <see cref="FlatTrigger"/>s of a scene against each other in every fixed step.</summary>
sealed class FlatPhysics() : WorldSystem(FramePhase.Physics)
{
    readonly Roster<FlatTrigger> triggers = new();
    readonly List<Area> areas = [];
    /// <summary>
    /// Both answers are false, so the tracker marks a lasting pair deaf at its first stay and
    /// delivers only entries and exits.
    /// </summary>
    readonly OverlapTracker<FlatTrigger> overlaps = new(Deliver, static _ => false, static (_, _) => false);

    public void Add(FlatTrigger trigger) => triggers.Add(trigger);

    protected internal override void Run(FramePhase phase)
    {
        var live = triggers.Live();
        areas.Clear();
        foreach (var trigger in live) areas.Add(trigger.Area);
        for (int i = 0; i < live.Length; i++)
            for (int j = i + 1; j < live.Length; j++)
                if (areas[i].Overlaps(areas[j])) overlaps.Note(live[i], live[j]);
        // Needed even when nothing was noted, since exits are found among the pairs of the step
        // before.
        overlaps.Report();
    }

    static void Deliver(FlatTrigger trigger, FlatTrigger other, OverlapChange change)
    {
        if (change == OverlapChange.Stay) return;
        foreach (var listener in trigger.Host.FindAll<IFlatTriggerListener>())
        {
            if (change == OverlapChange.Enter) listener.OnFlatEnter(other);
            else listener.OnFlatExit(other);
        }
    }
}
