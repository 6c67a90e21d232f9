namespace Emberglade.Game.Dungeons.Rooms;

/// <summary>The trigger behind a door, which takes the hero to the next room.</summary>
public sealed class DoorPortal : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Host.Find<Actor>() is { IsPlayer: true })
            DungeonManager.instance.AdvanceToNextRoom();
    }
}
