namespace Emberglade.Game.Village.Viewing;

/// <summary>Marks the canvas that is shown during a visit to the neighbour.</summary>
public sealed class UISupergameNeighborCanvasManager : Component
{
    public static UISupergameNeighborCanvasManager instance => PerWorld.Get<UISupergameNeighborCanvasManager>();

    protected override void OnCreate() => this.BecomeInstanceOrVanish();
}
