namespace Emberglade.Engine.Particles;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, like a ripple.</summary>
    Up,

    /// <summary>Towards the camera, with its top pointing the way it flies.</summary>
    Travel,
}
