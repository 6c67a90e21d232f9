/*
 * Presses and drags become a share of the slider's width on screen, and every change of value or
 * limit passes through one setter that clamps, redraws the fill and then notifies.
 */
namespace Emberglade.Engine.UI.Controls;

/// <summary>A value from 0 to a limit, shown as the fill of an image. While interactable it follows a press from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored] float value, max = 1;

    [field: Authored] public event Action<float>? Changed;

    [Authored] public Image? FillImage { get; set; }

    public float Value { get => value; set => Set(value, max); }
    public float MaxValue { get => max; set => Set(this.value, value); }
    public float NormalizedValue { get => max > 0 ? value / max : 0; set => Value = Maths.Lerp(0, max, value); }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var area = Host.Rect.ScreenArea;
        // Usability is checked on each move, so a drag stops counting once the slider is disabled.
        if (IsUsable) NormalizedValue = Maths.InverseLerp(area.X, area.Max.X, pointer.Position.X);
    }

    protected override void OnEnable() => Show();

    void Set(float wanted, float newMax)
    {
        // Lowering the limit from 10 to 5 cuts a value of 8 to 5 and raises the event; raising it
        // only redraws the fill.
        float previous = value;
        (max, value) = (newMax, float.IsNaN(wanted) ? 0 : Math.Max(0, Math.Min(newMax, wanted)));
        Show();
        if (value != previous) Changed?.Invoke(value);
    }

    void Show() => FillImage?.Fill = NormalizedValue;
}
