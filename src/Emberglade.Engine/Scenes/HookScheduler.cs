using System.Collections.Concurrent;
using System.Reflection;

namespace Emberglade.Engine.Scenes;

/// <summary>
/// Calls the start hook and the recurring hooks, in the order in which the components were switched on. A resting component keeps its
/// place, so that it wakes into the same order.
/// </summary>
sealed class HookScheduler
{
    static readonly Hook[] Scheduled = [Hook.FixedStep, Hook.Frame, Hook.LateFrame, Hook.Start];
    static readonly ConcurrentDictionary<Type, Hook[]> OverriddenByType = new();

    readonly List<Entry>[] running = [[], [], []];
    readonly List<(Entry Entry, Hook Hook)> joining = [];
    readonly Queue<Entry> starting = new();

    public void Enlist(Component component)
    {
        var entry = new Entry(component, component.Epoch);
        foreach (var hook in OverriddenByType.GetOrAdd(component.GetType(), OverriddenBy))
        {
            if (hook != Hook.Start) joining.Add((entry, hook));
            else if (!component.HasStarted) starting.Enqueue(entry);
        }
    }

    /// <summary>Admits what was switched on since the last frame began.</summary>
    public void BeginFrame()
    {
        StartPending();
        foreach (var (entry, hook) in joining)
            if (entry.IsCurrent) running[(int)hook].Add(entry);
        joining.Clear();
    }

    public void StartPending()
    {
        while (starting.TryDequeue(out var entry))
        {
            if (!entry.IsCurrent) continue;
            entry.Component.HasStarted = true;
            entry.Component.Call(Hook.Start);
        }
    }

    public void Run(Hook hook)
    {
        var entries = running[(int)hook];
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (!entry.IsCurrent) continue;
            if (kept != i) entries[kept] = entry;
            kept++;
            if (entry.Component.IsResting) continue;
            entry.Component.Call(hook);
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }

    static Hook[] OverriddenBy(Type type) =>
    [
        .. Scheduled.Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                ?.DeclaringType != typeof(Component)),
    ];

    readonly record struct Entry(Component Component, int Epoch)
    {
        public bool IsCurrent => Component.Epoch == Epoch;
    }
}
