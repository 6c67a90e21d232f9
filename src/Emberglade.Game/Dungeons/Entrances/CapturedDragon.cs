namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>Holds a caged dragon in its captive pose, which is the last of its four animation layers.</summary>
public sealed class CapturedDragon : Component
{
    const int CaptiveLayer = 3;

    [Authored] public Animator ac = null!;

    protected override void OnFrame()
    {
        for (var layer = 0; layer <= CaptiveLayer; layer++)
            ac.SetLayerWeight(layer, layer == CaptiveLayer ? 1 : 0);
    }
}
