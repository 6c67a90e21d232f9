namespace Emberglade.Content.Models.Architecture.Parts;

/// <summary>Turns a part of a building for ever, about one of its own axes.</summary>
sealed class TurningPart : Component
{
    [Authored] public Vector3 Axis { get; set; } = Vectors.Forward;
    [Authored] public float DegreesPerSecond { get; set; }

    protected override void OnFrame() => Host.LocalRotation = Rotations.AroundAxis(Axis, Time.Now * DegreesPerSecond % 360);
}
