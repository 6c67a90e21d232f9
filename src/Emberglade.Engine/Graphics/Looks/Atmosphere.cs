namespace Emberglade.Engine.Graphics.Looks;

/// <summary>The light and air of a place. A surface shows its own colour where fill and sun add up to white.</summary>
public sealed record Atmosphere
{
    public static readonly Atmosphere Day = new();

    /// <summary>The heading towards which the sun shines, in degrees.</summary>
    public float SunYaw { get; init; } = 8;

    /// <summary>The sun's height above the horizon, in degrees.</summary>
    public float SunPitch { get; init; } = 48;

    public Color Sun { get; init; } = new(.42f, .34f, .19f);

    /// <summary>The fill on faces that look up; it is also the colour of shadows.</summary>
    public Color SkyFill { get; init; } = new(.62f, .69f, .84f);

    /// <summary>The fill on faces that look down.</summary>
    public Color GroundFill { get; init; } = new(.7f, .62f, .62f);

    public Color Rim { get; init; } = new(.22f, .2f, .18f);

    /// <summary>The colour that distant things fade to; its alpha is how fully they do.</summary>
    public Color Haze { get; init; } = new(.78f, .91f, .98f, 0);

    /// <summary>Distances from the camera between which the haze thickens.</summary>
    public (float Start, float End) HazeRange { get; init; } = (40, 160);

    /// <summary>When set, the camera's background fades to this colour towards the top of the screen.</summary>
    public Color? Zenith { get; init; }
}
