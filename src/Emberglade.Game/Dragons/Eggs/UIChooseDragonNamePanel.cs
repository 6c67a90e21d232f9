namespace Emberglade.Game.Dragons.Eggs;

/// <summary>Asks for the hatchling's name.</summary>
public sealed class UIChooseDragonNamePanel : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public TextField inputField = null!;
    [Authored] public SceneObject inputFieldFocus = null!;
    [Authored] public SceneObject? selectNameButton;
    [Authored] public SceneObject okayButton = null!;
    [Authored] public HatchingInteraction hatchingController = null!;

    public string defaultName = "";
    bool hasLoggedTappedOnNamePrompt;

    public void Show()
    {
        SetDefaultName();
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    public void SetDefaultName()
    {
        if (inputField.Text.Length == 0) inputField.Text = defaultName;
    }

    public void OnTapOkayButton()
    {
        if (inputField.Text.Length == 0)
        {
            inputField.Focus();
            return;
        }
        HatchingInteraction.Report(HatchingInteractionCustomEvent.TappedConfirmName);
        Hide();
        hatchingController.selectedName(inputField.Text);
    }

    public void OnSubmitName(string name) => OnTapOkayButton();

    public void OnTapSelectNameButton() => inputField.Focus();

    protected override void OnFrame()
    {
        inputFieldFocus.SetActive(inputField.IsFocused);
        okayButton.Get<Button>().Interactable = inputField.Text.Length > 0;
        if (!inputField.IsFocused || hasLoggedTappedOnNamePrompt) return;
        hasLoggedTappedOnNamePrompt = true;
        HatchingInteraction.Report(HatchingInteractionCustomEvent.TappedOnNamePrompt);
    }
}
