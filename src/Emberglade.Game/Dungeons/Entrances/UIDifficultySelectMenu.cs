/*
 * Lists the difficulties for one dungeon and stores the player's choice in the account. Show
 * builds a card per difficulty and selects the one now in force; selecting a card, there or by a
 * tap, makes Describe rewrite the effects, the button and the unlock hint. Looking at a locked
 * card is allowed, and the lock is enforced when the select button is tapped.
 */
namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>Chooses how hard a dungeon is played. Each difficulty is unlocked by winning the one before it.</summary>
public sealed class UIDifficultySelectMenu : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public UIDifficultyOption difficultyOptionPrefab = null!;
    [Authored] public SceneObject difficultyOptionContainer = null!;
    [Authored] public Label difficultyEffectPrefab = null!;
    [Authored] public SceneObject difficultyEffectContainer = null!;
    [Authored] public Label unlockRequirementLabel = null!;
    [Authored] public Image selectButtonBackground = null!;

    Dungeon dungeon = null!;

    public static UIDifficultySelectMenu instance => PerWorld.Get<UIDifficultySelectMenu>();

    public UIDifficultyOption? selectedDifficultyOption
    {
        get;
        set
        {
            field = value;
            // Clearing the selection leaves the last description in place.
            if (value is not null)
                Describe(value);
        }
    }

    public void Show(Dungeon chosen)
    {
        dungeon = chosen;
        root.SetActive(true);
        CreateDifficultyOptions();
    }

    public void Hide() => root.SetActive(false);

    /// <summary>
    /// Indexes run from easiest to hardest: with 1 as the highest unlocked, 0 and 1 can be chosen
    /// and 2 can't.
    /// </summary>
    public bool CanSelectDifficulty(int index) => index <= dungeon.HighestDifficultyUnlocked;

    public void OnTapSelectButton()
    {
        // The button is greyed for a locked difficulty but still takes taps, so the rule is
        // checked again here.
        if (selectedDifficultyOption is not { } option || !CanSelectDifficulty(option.index))
        {
            UIAnnouncement.Refuse("You must complete the lower difficulties first.");
            return;
        }

        // Stored per dungeon, so other dungeons keep their own choice.
        Account.instance.selectedDifficultiesByDungeonName[dungeon.dungeonName] = option.index;
        Hide();
    }

    protected override void OnCreate() => PerWorld.Set(this);

    void CreateDifficultyOptions()
    {
        // The cards are rebuilt on each Show, because the dungeon and what is unlocked may differ
        // from last time.
        difficultyOptionContainer.DestroyChildren();
        foreach (var (index, difficulty) in DifficultyManager.instance.difficulties.Index())
        {
            var option = difficultyOptionPrefab.Clone(difficultyOptionContainer);
            option.index = index;
            option.difficulty = difficulty;
            option.isLocked = !CanSelectDifficulty(index);
            option.dungeon = dungeon;
            // Comes after the card is filled, since selecting it runs Describe, which reads its
            // index and difficulty.
            if (index == Account.instance.SelectedDifficulty(dungeon.dungeonName))
                selectedDifficultyOption = option;
        }
    }

    void Describe(UIDifficultyOption option)
    {
        difficultyEffectContainer.DestroyChildren();
        AddEffect(option.difficulty.enemyHealthPercentBonus, "% enemy HP");
        AddEffect(option.difficulty.damageReceivedPercentBonus, "% damage received");
        AddEffect(option.difficulty.xpReceivedPercentBonus, "% experience gained");
        AddEffect(option.difficulty.coinsReceivedPercentBonus, "% gold");
        AddEffect(option.difficulty.materialsReceivedPercentBonus, "% materials");

        var canSelect = CanSelectDifficulty(option.index);
        selectButtonBackground.Color = canSelect ? Color.White : Color.Grey;
        ChoiceButton.ShowChosen(selectButtonBackground.Host, option.index == Account.instance.SelectedDifficulty(dungeon.dungeonName),
            "Choose", "Chosen");
        // Names the difficulty just before this one. That relies on index 0 being unlocked, as it
        // has none before it.
        unlockRequirementLabel.Text = canSelect
            ? ""
            : $"Complete <color=#FFFFFF>{NameOf(option.index - 1)}</color> difficulty to unlock.";
    }

    static string NameOf(int index) => DifficultyManager.instance.difficulties[index].difficultyName;

    void AddEffect(int percent, string suffix) => difficultyEffectPrefab.Clone(difficultyEffectContainer).Text = $"+{percent}{suffix}";
}
