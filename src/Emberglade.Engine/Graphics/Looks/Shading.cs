namespace Emberglade.Engine.Graphics.Looks;

/// <summary>The kinds of surface that the renderer can draw.</summary>
public enum Shading
{
    Solid,

    /// <summary>Matt, and mottled by its place in the world so that a wide face does not look flat.</summary>
    Ground,

    /// <summary>Ripples and glitters. A vertex's glow is its amount of foam.</summary>
    Water,

    /// <summary>Billows slowly and thins out towards its outline.</summary>
    Cloud,
}
