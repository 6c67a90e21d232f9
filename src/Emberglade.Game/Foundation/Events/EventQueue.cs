namespace Emberglade.Game.Foundation.Events;

/// <summary>Delivers one queued event each fixed step to the listeners of its exact type.</summary>
public sealed class EventQueue : Component
{
    readonly Queue<GameEvent> events = [];
    readonly Dictionary<Type, List<IGameEventListener>> listenersByGameEventType = [];

    public static EventQueue instance => PerWorld.Get<EventQueue>();

    public void Queue(GameEvent gameEvent) => events.Enqueue(gameEvent);

    /// <summary>The registration lasts until the listener is destroyed, also while it is inactive.</summary>
    public void AddListener<T>(IGameEventListener listener) where T : GameEvent
    {
        var listeners = listenersByGameEventType.GetOrAdd(typeof(T), _ => []);
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener<T>(IGameEventListener listener) where T : GameEvent =>
        listenersByGameEventType.GetValueOrDefault(typeof(T))?.Remove(listener);

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFixedStep()
    {
        if (!events.TryDequeue(out var gameEvent) || !listenersByGameEventType.TryGetValue(gameEvent.GetType(), out var listeners))
            return;
        listeners.RemoveAll(listener => listener is Component { IsDestroyed: true });
        foreach (var listener in listeners.ToArray())
            listener.OnGameEvent(gameEvent);
    }
}
