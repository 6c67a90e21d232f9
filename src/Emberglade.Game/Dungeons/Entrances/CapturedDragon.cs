namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>Holds a caged dragon in its captive pose, which is the last of its animation layers, with the layers below it still.</summary>
public sealed class CapturedDragon : Component
{
    const string CaptiveLayer = "Captive";

    [Authored] public Animator ac = null!;

    protected override void OnFrame()
    {
        var captive = ac.LayerIndex(CaptiveLayer);
        for (var layer = 0; layer <= captive; layer++)
            ac.SetLayerWeight(layer, layer == captive ? 1 : 0);
    }
}
