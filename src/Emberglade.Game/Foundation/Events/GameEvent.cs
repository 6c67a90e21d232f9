namespace Emberglade.Game.Foundation.Events;

/// <summary>The base of everything on the <see cref="EventQueue"/>. Events are immutable.</summary>
public abstract class GameEvent;
