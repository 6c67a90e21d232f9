namespace Emberglade.Game.Village.Screens.Hud;

/// <summary>The small menu in which the player names the village.</summary>
public sealed class UIChooseNameMenu : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public TextField inputField = null!;

    /// <summary>Shown while the field takes typing.</summary>
    [Authored] public SceneObject inputFieldFocus = null!;

    [Authored] public SceneObject okayButton = null!;

    public void Show()
    {
        inputField.Text = Account.instance.villageName ?? "";
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    public void OnTapOkayButton()
    {
        if (inputField.Text.Length == 0)
        {
            UIAnnouncement.Refuse("Enter a name first.");
            return;
        }
        Account.instance.villageName = inputField.Text;
        Hide();
    }

    /// <summary>Enter in the field, as the Okay button.</summary>
    public void OnSubmitName(string name) => OnTapOkayButton();

    protected override void OnFixedStep()
    {
        okayButton.SetActive(inputField.Text.Length > 0);
        inputFieldFocus.SetActive(inputField.IsFocused);
    }
}
