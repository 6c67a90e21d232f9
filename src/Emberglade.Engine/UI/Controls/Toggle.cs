/*
 * Keeps an on/off state and its mark in step: a click goes through IsOn, which announces a real
 * change, while enabling only reapplies the stored state to the mark.
 */
namespace Emberglade.Engine.UI.Controls;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    [Authored] bool isOn;

    [field: Authored] public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    [Authored] public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            // State and mark are updated first, so a Changed handler already reads the new value.
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Mark?.SetActive(value);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) IsOn = !IsOn;
    }

    protected override void OnEnable() => SetSilently(isOn);
}
