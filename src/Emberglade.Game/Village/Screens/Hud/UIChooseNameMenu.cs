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

    /// <summary>Spaces alone would leave the name plate blank.</summary>
    bool IsBlank => inputField.Text.Trim().Length == 0;

    public void OnTapOkayButton()
    {
        if (IsBlank)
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
        okayButton.SetActive(!IsBlank);
        inputFieldFocus.SetActive(inputField.IsFocused);
    }
}
