/*
 * Keeps a door's collider, models and effect in step with isOpen, which the fixed step copies from
 * the run's finished state. In the last room the step leaves the door as it is.
 */
namespace Emberglade.Game.Dungeons.Rooms;

/// <summary>The way on, which opens once a room is finished.</summary>
public sealed class Door : Component
{
    const float OpeningVolume = 0.1f;

    [Authored] public SceneObject doorCollider = null!;
    [Authored] public SceneObject closedDoor = null!;
    [Authored] public Component openDoor = null!;
    [Authored] public SceneObject openVFX = null!;

    public bool isOpen
    {
        get;
        set
        {
            // Only a real change passes, so the sound is not repeated on every step. A first write
            // of false does nothing, so the scene must start out closed.
            if (field == value)
                return;

            field = value;
            closedDoor.SetActive(!value);
            doorCollider.SetActive(!value);
            openDoor.Host.SetActive(value);
            openVFX.SetActive(value);
            if (value && DungeonManager.instance.currentRoom > 1)
                Host.Get<AudioClipPool>().PlayRandomClip(OpeningVolume);
        }
    }

    protected override void OnFixedStep()
    {
        var run = DungeonManager.instance;
        if (!run.IsInLastRoom)
            isOpen = run.isCurrentRoomFinished;
    }
}
