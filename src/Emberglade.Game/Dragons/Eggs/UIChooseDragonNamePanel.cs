/*
 * Takes a name from a text field and passes it on only when Refusal finds nothing against it.
 * OnFrame runs that check each frame to grey out OK and show the reason, and OnTapOkayButton runs
 * it again before it hides the panel and calls selectedName on the hatching controller.
 * defaultName should be set before Show, which may copy it into the field.
 */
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

    /// <summary>Says why OK is grey, while it is.</summary>
    [Authored] public Label? refusalLabel;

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
        // Keeps whatever the field already holds, even spaces, so showing the panel again does not
        // overwrite typed text.
        if (inputField.Text.Length == 0) inputField.Text = defaultName;
    }

    /// <summary>Why the name in the field cannot be taken, or null when it can. Two dragons of one name could not be told apart.</summary>
    public string? Refusal()
    {
        var name = inputField.Text.Trim();
        if (name.Length == 0) return "Type a name first.";
        return Account.instance.dragons.FirstOrDefault(dragon => IsSameName(dragon.dragonNickname, name)) is { } namesake
            ? $"You already have a dragon called {namesake.dragonNickname.Trim()}."
            : null;
    }

    /// <summary>
    /// Ignores case and outer spaces, so "ember " is the same name as "Ember".
    /// </summary>
    public static bool IsSameName(string one, string other) =>
        string.Equals(one.Trim(), other.Trim(), StringComparison.OrdinalIgnoreCase);

    public void OnTapOkayButton()
    {
        // Submitting the text also lands here, through OnSubmitName, without passing the greyed
        // button, so the check has to be repeated.
        if (Refusal() is not null)
        {
            inputField.Focus();
            return;
        }
        HatchingInteraction.Report(HatchingInteractionCustomEvent.TappedConfirmName);
        Hide();
        hatchingController.selectedName(inputField.Text.Trim());
    }

    public void OnSubmitName(string name) => OnTapOkayButton();

    public void OnTapSelectNameButton() => inputField.Focus();

    protected override void OnFrame()
    {
        inputFieldFocus.SetActive(inputField.IsFocused);
        var refusal = Refusal();
        okayButton.Get<Button>().Interactable = refusal is null;
        // A field of spaces only is refused with the reason shown; an empty one is refused with
        // the label hidden.
        if (refusalLabel is not null)
        {
            // An empty field shows its own hint instead.
            refusalLabel.Host.SetActive(refusal is not null && inputField.Text.Length > 0);
            refusalLabel.Text = refusal ?? "";
        }
        if (!inputField.IsFocused || hasLoggedTappedOnNamePrompt) return;
        hasLoggedTappedOnNamePrompt = true;
        HatchingInteraction.Report(HatchingInteractionCustomEvent.TappedOnNamePrompt);
    }
}
