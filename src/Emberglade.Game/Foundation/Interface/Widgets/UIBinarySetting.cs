namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>A row with a setting's description and its tick box.</summary>
public sealed class UIBinarySetting : Component
{
    [Authored] public UICheckbox checkbox = null!;
    [Authored] public Label label = null!;

    Setting _setting = null!;

    public Setting setting
    {
        get => _setting;
        set => checkbox.setting = _setting = value;
    }

    protected override void OnFrame() => label.Text = setting.description;
}
