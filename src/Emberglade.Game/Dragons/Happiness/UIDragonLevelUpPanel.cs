/*
 * Fills a fixed set of rows with the rewards of one level, taken from the dragon class's entry for
 * that level and from the dungeon entrances that ask for it. Show stores the caller's callback,
 * and Hide, which the button also uses, reports the dismissal through it.
 */
namespace Emberglade.Game.Dragons.Happiness;

/// <summary>Announces a dragon's new level with the activities and dungeons that it unlocks.</summary>
public sealed class UIDragonLevelUpPanel : UIPanel
{
    [Authored] public Label previousLevelLabel = null!;
    [Authored] public Label newLevelLabel = null!;
    [Authored] public Label flavorText = null!;
    [Authored] public SceneObject? rewardsContainer;

    /// <summary>Rewards beyond the number of rows are not shown.</summary>
    [Authored] public DragonLevelRewardOption[] rewardOptions = [];

    public int newLevel;
    Action? dismissCallback;

    public override void Show() => throw new InvalidOperationException("Call other version of this method;");

    public void Show(Dragon dragon, int newLevel, Action? dismissCallback)
    {
        base.Show();
        // Must be set before the rewards are gathered, because OpensAtNewLevel reads the field.
        this.newLevel = newLevel;
        this.dismissCallback = dismissCallback;
        previousLevelLabel.Text = $"{newLevel - 1}";
        newLevelLabel.Text = $"{newLevel}";
        flavorText.ShowLiterally($"Veska increased her bond with {dragon.dragonNickname}!\n {dragon.dragonNickname} has learned:");

        // Levels count from 1 and the list from 0, so reaching level 3 reads levels[2]. Minigames
        // come first, so dungeons are the first to drop out when rows run short.
        List<(string Text, Sprite? Icon)> rewards =
        [
            .. dragon.DragonClass.levels[newLevel - 1].UnlockDragonMinigames
                .Select(game => ($"New \"{game.identifier}\" activity", (Sprite?)game.icon)),
            .. Dungeon.dungeonsByName.Values.Where(OpensAtNewLevel).Select(dungeon => ($"{dungeon.dungeonName} unlocked", (Sprite?)null)),
        ];
        for (var row = 0; row < rewardOptions.Length; row++)
        {
            if (row < rewards.Count) rewardOptions[row].Show(rewards[row].Text, rewards[row].Icon);
            else rewardOptions[row].Host.SetActive(false);
        }
    }

    public void DidTapButton() => Hide();

    /// <summary>A level-up waits for the dismissal, so it is reported however the panel closes.</summary>
    public override void Hide()
    {
        // Taken out of the field before the call, so that a second Hide, even from within the
        // callback, does not report twice.
        var dismissed = dismissCallback;
        dismissCallback = null;
        dismissed?.Invoke();
        base.Hide();
    }

    /// <summary>
    /// Only an equal minimum counts: at level 4, an entrance asking for 4 is listed and one asking
    /// for 3 is not. A dungeon without an entrance or conditions is left out.
    /// </summary>
    bool OpensAtNewLevel(Dungeon dungeon) =>
        DungeonEntrance.dungeonEntrancesByDungeon.GetValueOrDefault(dungeon)?.conditionGroup?.Conditions
            .Any(condition => condition is DragonLevelCondition required && required.minLevel == newLevel) == true;
}
