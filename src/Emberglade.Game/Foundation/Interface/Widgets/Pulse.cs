/*
 * Writes the image's colour every frame as a grey that follows a sine of the time since pulsing
 * began, or as full white, with the clock rewound to zero, while pulsing is off.
 */
namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Makes an image throb between dim and bright.</summary>
public sealed class Pulse : Component
{
    const float RadiansPerSecond = 5;

    [Authored] public float maxIntensity = 1;
    [Authored] public float minIntensity = 0.6f;
    [Authored] public bool isPulsing;

    Image image = null!;
    float secondsElapsed;

    protected override void OnCreate() => image = Host.Get<Image>();

    protected override void OnFrame()
    {
        secondsElapsed = isPulsing ? secondsElapsed + Time.Delta : 0;
        // Adding 1 and halving maps the sine from -1..1 to 0..1, so a pulse starts about halfway,
        // near 0.8 with the default limits.
        var intensity = isPulsing ? Maths.Lerp(minIntensity, maxIntensity, (MathF.Sin(RadiansPerSecond * secondsElapsed) + 1) / 2) : 1;
        image.Color = new Color(intensity, intensity, intensity);
    }
}
