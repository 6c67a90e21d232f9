namespace Emberglade.Content.Screens.Kit.Motions;

/// <summary>Swings its object's place, size or angle to and fro.</summary>
public sealed class SwayMotion : Component
{
    /// <summary>How far it has been moved from its place; a clone of a moving object must know too.</summary>
    [Authored] Vector2 shifted;

    [Authored] public Vector2 Shift { get; set; }
    [Authored] public float Growth { get; set; }
    [Authored] public float Degrees { get; set; }
    [Authored] public float Seconds { get; set; } = 1;

    protected override void OnLateFrame()
    {
        float swing = MathF.Sin(Time.UnscaledNow / Seconds * MathF.Tau);
        Host.Rect.AnchoredPosition += Shift * swing - shifted;
        shifted = Shift * swing;
        if (Growth != 0) Host.LocalScale = new(1 + Growth * swing);
        if (Degrees != 0) Host.LocalEulerAngles = new(0, 0, Degrees * swing);
    }
}
