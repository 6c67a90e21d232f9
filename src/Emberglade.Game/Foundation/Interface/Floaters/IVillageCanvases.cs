namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>The village's canvases, which the village keeps: what hangs over the world is drawn on one of them.</summary>
public interface IVillageCanvases
{
    static IVillageCanvases instance => PerWorld.Get<IVillageCanvases>();

    /// <summary>The canvas of the player's own village, shown or not.</summary>
    Canvas home { get; }

    /// <summary>The parent of everything that hovers over the player's own village.</summary>
    SceneObject floatingLayer { get; }

    /// <summary>The shown village canvas, the player's own or the neighbour's; none while a minigame's canvas is up.</summary>
    SceneObject? ActiveCanvasObject();
}
