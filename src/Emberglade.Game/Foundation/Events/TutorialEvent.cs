namespace Emberglade.Game.Foundation.Events;

/// <summary>Something the player did that a tutorial may be waiting for.</summary>
public sealed class TutorialEvent(string eventIdentifier) : GameEvent
{
    public readonly string eventIdentifier = eventIdentifier;
}
