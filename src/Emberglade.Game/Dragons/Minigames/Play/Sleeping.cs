namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>Keeps a creature asleep and on its spot for as long as its flag is set.</summary>
public sealed class Sleeping : Component
{
    [Authored] public bool isSleeping;

    protected override void OnFrame()
    {
        Host.Get<Animator>().SetBool("isSleeping", isSleeping);
        if (isSleeping) Host.Get<Body>().Locks = BodyLocks.Position;
    }
}
