namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>The camera over the village, which the village keeps: what hangs over the world is placed and scaled by it.</summary>
public interface IVillageCamera
{
    static IVillageCamera instance => PerWorld.Get<IVillageCamera>();

    Camera camera { get; }

    /// <summary>Whether the window shows the village through this camera now, rather than a dragon's game, a blend or another scene.</summary>
    bool isShowing { get; }

    /// <summary>The zoom size that the camera's actual size follows, in world units.</summary>
    float currentOrthographicSize { get; }
}
