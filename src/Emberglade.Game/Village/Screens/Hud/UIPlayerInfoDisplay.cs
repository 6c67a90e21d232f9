namespace Emberglade.Game.Village.Screens.Hud;

/// <summary>The village's name and the level of Veska's house. A tap lets the player rename the village.</summary>
public sealed class UIPlayerInfoDisplay : Component
{
    const string HouseName = "Veska's House";

    [Authored] public Label nameLabel = null!, levelLabel = null!;
    [Authored] public UIChooseNameMenu chooseNameMenu = null!;

    /// <summary>Stands in for the name until there is one.</summary>
    [Authored] public SceneObject namePrompt = null!;

    int? shownLevel = -1;

    public void OnTap() => chooseNameMenu.Show();

    protected override void OnFrame()
    {
        nameLabel.Text = Account.instance.villageName ?? "";
        namePrompt.SetActive(nameLabel.Text.Length == 0);
        var level = Structure.FirstPlaced(HouseName)?.level;
        if (level != shownLevel) levelLabel.Text = (shownLevel = level) is null ? "" : $"Level {level}";
    }
}
