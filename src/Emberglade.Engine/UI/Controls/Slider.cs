namespace Emberglade.Engine.UI.Controls;

/// <summary>A value between two limits, shown as the fill of an image. While interactable it follows a press from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored] float value, min, max = 1;

    [field: Authored] public event Action<float>? Changed;

    [Authored] public Image? FillImage { get; set; }

    /// <summary>Anchored to the end of the fill.</summary>
    [Authored] public LayoutRect? Handle { get; set; }

    public float Value { get => value; set => Set(value, min, max); }
    public float MinValue { get => min; set => Set(this.value, value, max); }
    public float MaxValue { get => max; set => Set(this.value, min, value); }
    public float NormalizedValue { get => max > min ? (value - min) / (max - min) : 0; set => Value = Maths.Lerp(min, max, value); }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var area = Host.Rect.ScreenArea;
        if (IsUsable) NormalizedValue = Maths.InverseLerp(area.X, area.Max.X, pointer.Position.X);
    }

    protected override void OnEnable() => Show();

    void Set(float wanted, float newMin, float newMax)
    {
        float previous = value;
        (min, max, value) = (newMin, newMax, float.IsNaN(wanted) ? newMin : Math.Max(newMin, Math.Min(newMax, wanted)));
        Show();
        if (value != previous) Changed?.Invoke(value);
    }

    void Show()
    {
        FillImage?.Fill = NormalizedValue;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new(NormalizedValue, 0.5f);
    }
}
