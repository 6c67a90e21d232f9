namespace Emberglade.Game.Progression.Developer;

/// <summary>Shows a developer one row for each of the game's settings.</summary>
public sealed class UISettingsPanel : UIPanel
{
    [Authored] public SceneObject binarySettingsContainer = null!;
    [Authored] public UIBinarySetting binarySettingPrefab = null!;

    protected override void OnStart()
    {
        foreach (var setting in Globals.instance.settings)
            binarySettingPrefab.Clone(binarySettingsContainer).setting = setting;
    }
}
