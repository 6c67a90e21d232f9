namespace Emberglade.Engine.Hosting;

/// <summary>The single instances of the current world, by type.</summary>
public static class PerWorld
{
    static int slotCount;

    /// <summary>The instance, for callers that know it has been set. Before that it is null, whatever the type says.</summary>
    public static T Get<T>() where T : class => Find<T>()!;

    /// <summary>The instance, or null if none was set or it has been destroyed.</summary>
    public static T? Find<T>() where T : class => World.Current.Slot(SlotOf<T>.Index) is T instance && instance.IsAlive() ? instance : null;

    public static bool Has<T>() where T : class => Find<T>() is not null;

    public static void Set<T>(T? instance) where T : class => World.Current.Slot(SlotOf<T>.Index) = instance;

    internal static int NewSlot() => Interlocked.Increment(ref slotCount);

    internal static class SlotOf<T>
    {
        public static readonly int Index = NewSlot();
    }
}
