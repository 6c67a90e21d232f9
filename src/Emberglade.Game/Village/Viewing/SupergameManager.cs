namespace Emberglade.Game.Village.Viewing;

/// <summary>Marks the root of the whole village, which other modes switch off and on.</summary>
public sealed class SupergameManager : Component
{
    public static SupergameManager instance => PerWorld.Get<SupergameManager>();

    protected override void OnCreate()
    {
        if (PerWorld.Has<SupergameManager>()) throw new InvalidOperationException("Incorrect use of singleton");
        PerWorld.Set(this);
    }
}
