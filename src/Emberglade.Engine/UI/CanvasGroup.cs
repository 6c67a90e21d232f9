namespace Emberglade.Engine.UI;

/// <summary>Fades or deafens all the screen elements at and below its object. At alpha 0 presses pass through.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    [Authored] public bool BlocksInput { get; set; } = true;

    /// <summary>Off: the controls below still catch presses but do not act on them.</summary>
    [Authored] public bool Interactable { get; set; } = true;
}
