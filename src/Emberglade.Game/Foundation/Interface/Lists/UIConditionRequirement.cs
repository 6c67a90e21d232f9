namespace Emberglade.Game.Foundation.Interface.Lists;

/// <summary>One row of a blocked menu: what is required, whether it is met, and a button that leads there.</summary>
public sealed class UIConditionRequirement : Component
{
    public static readonly Color unmetConditionTextColor = new(230 / 255f, 129 / 255f, 131 / 255f);
    static readonly Color MetConditionTextColor = new(0.5f, 0.5f, 0.5f);

    [Authored] public Image conditionImage = null!;
    [Authored] public Button conditionImageButton = null!;
    [Authored] public Label conditionLabel = null!;
    [Authored] public Button goButton = null!;
    [Authored] public Image checkmark = null!;

    Condition _condition = null!;

    /// <summary>Takes a snapshot: the row does not change while the menu stays open.</summary>
    public void Show(Condition condition)
    {
        _condition = condition;
        var isMet = condition.IsSatisfied();
        conditionImage.Sprite = condition.ConditionImage();
        conditionImageButton.Interactable = !isMet;
        conditionLabel.Text = condition.Description();
        conditionLabel.Color = isMet ? MetConditionTextColor : unmetConditionTextColor;
        goButton.Host.SetActive(!isMet);
        goButton.Interactable = !isMet && condition.HasGoButtonAction();
        checkmark.Host.SetActive(isMet);
    }

    /// <summary>A tap on a grey Go, whose need has no place to lead to.</summary>
    public void ExplainNoShortcut() => UIAnnouncement.Refuse($"There is no shortcut for this one. {_condition.Description()}");

    public void OnTap()
    {
        if (!_condition.IsSatisfied() && _condition.HasGoButtonAction())
            _condition.FollowGoButton();
    }
}
