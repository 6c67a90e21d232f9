/*
 * Shows a difficulty's picture, name and lock, with separate marks for the difficulty stored for
 * the dungeon and the card being viewed. UIDifficultySelectMenu clones the card, fills in its
 * fields and holds the selection, which the card reads and writes through Selection.
 */
namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>One difficulty's card in the <see cref="UIDifficultySelectMenu"/>.</summary>
public sealed class UIDifficultyOption : UISelectableOption<UIDifficultyOption>
{
    [Authored] public Image icon = null!;
    [Authored] public Label label = null!;

    /// <summary>Marks the difficulty that the dungeon is set to.</summary>
    [Authored] public SceneObject activeIndicator = null!;

    /// <summary>Marks the card being looked at.</summary>
    [Authored] public SceneObject selectedIndicator = null!;

    [Authored] public SceneObject lockedOverlay = null!;

    public int index;
    public Dungeon dungeon = null!;

    public Difficulty difficulty
    {
        get;
        // Assigning the difficulty also redraws the card, so picture and name can't lag behind it.
        set
        {
            field = value;
            icon.Sprite = value.sprite;
            label.Text = value.difficultyName;
        }
    } = null!;

    /// <summary>
    /// The overlay's own active flag is the state, so there is no second copy to keep in step.
    /// </summary>
    public bool isLocked
    {
        get => lockedOverlay.IsActiveSelf;
        set => lockedOverlay.SetActive(value);
    }

    protected override UIDifficultyOption Choice => this;

    protected override UIDifficultyOption? Selection
    {
        get => UIDifficultySelectMenu.instance.selectedDifficultyOption;
        set => UIDifficultySelectMenu.instance.selectedDifficultyOption = value;
    }

    /// <summary>
    /// Reads the difficulty, so the menu must have filled the card before it starts.
    /// </summary>
    protected override void OnStart() => Host.Get<TutorialTarget>().tags = [$"{difficulty.difficultyName} difficulty option"];

    protected override void ShowSelected(bool isSelected)
    {
        activeIndicator.SetActive(Account.instance.SelectedDifficulty(dungeon.dungeonName) == difficulty.index);
        selectedIndicator.SetActive(isSelected);
    }
}
