namespace Emberglade.Game.Foundation.Events;

/// <summary>Receives the events of the types that it registered for on the <see cref="EventQueue"/>.</summary>
public interface IGameEventListener
{
    void OnGameEvent(GameEvent gameEvent);
}
