namespace Emberglade.Game.Dragons.Happiness;

/// <summary>One row of the level-up panel.</summary>
public sealed class DragonLevelRewardOption : Component
{
    [Authored] public Image icon = null!;
    [Authored] public Label label = null!;

    Sprite? authoredIcon;

    /// <summary>Without a picture the row shows the icon it was authored with.</summary>
    public void Show(string text, Sprite? picture)
    {
        authoredIcon ??= icon.Sprite;
        icon.Sprite = picture ?? authoredIcon;
        label.Text = text;
        Host.SetActive(true);
    }
}
