/*
 * Redraws the tick from the bound setting every frame and keeps no copy, so the setting must be
 * assigned before the first frame or toggle.
 */
namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>A tick box bound to a <see cref="Setting"/>.</summary>
public sealed class UICheckbox : Component
{
    [Authored] public SceneObject check = null!;

    public Setting setting = null!;

    public bool isSelected
    {
        get => setting.isEnabled;
        set => setting.isEnabled = value;
    }

    protected override void OnFrame() => check.SetActive(isSelected);

    public void OnToggle() => isSelected = !isSelected;
}
