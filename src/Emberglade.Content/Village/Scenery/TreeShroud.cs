namespace Emberglade.Content.Village.Scenery;

/// <summary>Leaves a land's trees undrawn while its object is shown, since they would poke through the mist.</summary>
sealed class TreeShroud : Component
{
    [Authored] public Terrain Terrain { get; set; } = null!;

    Area Ground => Area.Around(Host.Position.XZ(), new(IslandPlan.LandWidth));

    protected override void OnEnable() => Terrain.Shroud(Ground);

    protected override void OnDisable() => Terrain.Unshroud(Ground);
}
