namespace Emberglade.Game.Dungeons.Actors;

/// <summary>Hears when an actor leaves play.</summary>
public interface IActorListener
{
    void OnActorDestroy(Actor actor);
}
