/*
 * Brings the run's power level up to the level that the hero's experience has earned, one choice
 * at a time. OnFixedStep sees through ShouldShow that a level is owed, announces it, waits out
 * secondsUntilShow and then calls Offer to open the panel. A tap leads to ChoosePowerUpOption,
 * which raises the level, applies the power-up and closes the panel. If a level is still owed, the
 * next fixed step starts the round again.
 */
namespace Emberglade.Game.Dungeons.Screens;

/// <summary>Announces each power level that the hero gains, then offers a choice of the researched power-ups.</summary>
public sealed class UILevelUpPanel : Component
{
    const float AnnouncementSeconds = 1.5f;
    const int ChoicesPerFullHeal = 5;

    [Authored] public SceneObject root = null!;
    [Authored] public Label levelUpLabel = null!;
    [Authored] public UIPowerUpOption[] powerUpOptions = [];
    [Authored] public SceneObject levelUpVFX = null!;
    [Authored] public AudioClipPool levelUpAudio = null!;

    /// <summary>
    /// Above zero while an announcement is running its course; at zero or below, the next owed
    /// level starts with a new announcement.
    /// </summary>
    float secondsUntilShow;

    public static UILevelUpPanel? instance => PerWorld.Find<UILevelUpPanel>();

    static DungeonManager Run => DungeonManager.instance;

    /// <summary>
    /// An open panel makes this false, so no second round starts behind it. With experience worth
    /// level 4 and a heroPowerUpLevel of 2, two rounds follow, one after the other.
    /// </summary>
    public bool ShouldShow() =>
        !root.IsActiveSelf && Run.IsUndecided && Run.heroPowerUpLevel < DungeonManager.LevelForXP((int)UILevelDisplay.instance.xp);

    public void OnTapPowerUp1() => ChoosePowerUpOption(powerUpOptions[0]);

    public void OnTapPowerUp2() => ChoosePowerUpOption(powerUpOptions[1]);

    public void OnTapPowerUp3() => ChoosePowerUpOption(powerUpOptions[2]);

    public void ChoosePowerUpOption(UIPowerUpOption option)
    {
        // An option without a power-up, or a hero who is missing or dead, makes the tap do
        // nothing: the level stays owed and the panel stays open.
        if (option.powerUp is not { } powerUp || Actor.Player?.health is not { health: > 0 } health)
            return;

        Run.heroPowerUpLevel++;
        RunPowerUps.AddStack(powerUp.type);
        RunPowerUps.ApplyInstantEffect(powerUp.type, health);
        root.SetActive(false);
        // Comes after the instant effect, so the fifth is taken from the maximum health as it
        // stands then: 500 gives 100.
        health.Heal(health.maxHealth / ChoicesPerFullHeal);
    }

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFixedStep()
    {
        if (!Run.IsUndecided)
        {
            // Once the run is decided, an open offer is withdrawn and the countdown cleared, so
            // that a later run begins with its own announcement.
            root.SetActive(false);
            secondsUntilShow = 0;
        }

        // Covers the wait after the announcement as well as the open panel.
        UILevelDisplay.instance.isPaused = root.IsActiveSelf || ShouldShow();
        if (!ShouldShow() || Actor.Player is not { } player)
            return;

        if (secondsUntilShow <= 0)
            Announce(player);
        else if ((secondsUntilShow -= Time.FixedDelta) <= 0)
            Offer();
    }

    void Announce(Actor player)
    {
        secondsUntilShow = AnnouncementSeconds;
        BattleText.ShowLevelUp(player);
        levelUpVFX.Clone(player.Host).LocalPosition = Vector3.Zero;
        levelUpAudio.PlayRandomClip(1);
    }

    void Offer()
    {
        levelUpLabel.Text = $"Power level {Run.heroPowerUpLevel + 1} in this adventure!";
        // Keeps researched types that have a power-up and room for another stack. With a maxStacks
        // of 3, two stacks still qualify and three do not, unless canStackInfinitely is set.
        var candidates = Account.instance.levelsByPowerUpType.Keys
            .Select(type => PowerUp.powerUpsByType.GetValueOrDefault(type)).OfType<PowerUp>()
            .Where(powerUp => powerUp.canStackInfinitely || !RunPowerUps.Has(powerUp.type)
                || RunPowerUps.Stacks(powerUp.type) < powerUp.maxStacks)
            .ToList();
        Chance.Shuffle(candidates);
        foreach (var (option, powerUp) in powerUpOptions.Zip(candidates))
            option.powerUp = powerUp;
        root.SetActive(true);
    }
}
