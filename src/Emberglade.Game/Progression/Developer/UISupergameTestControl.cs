/*
 * Gives a developer shortcuts in the village: moving the clock forward, switching developer mode,
 * emptying energy and entering a test battle or dragon minigame. The time buttons go through
 * Advance, which moves the shared TimeKeeper and then rewrites the label. Entering the battle
 * swaps the village's scene object for the dungeon's, prepares the player spawner and then starts
 * the dungeon.
 */
namespace Emberglade.Game.Progression.Developer;

/// <summary>The developer's panel in the village.</summary>
public sealed class UISupergameTestControl : Component
{
    [Authored] public SceneObject root = null!, supergame = null!, minigame = null!;
    [Authored] public Label timeAdvancedLabel = null!;
    [Authored] public Image devModeButtonBackground = null!;

    /// <summary>The player's template in the test battle.</summary>
    [Authored] public SceneObject? testBattleAvatar;

    [Authored] public string testBattleDungeonIdentifier = "Snake Temple";

    public static UISupergameTestControl instance => PerWorld.Get<UISupergameTestControl>();

    public void OnTapToggle()
    {
        // The label is rewritten on each toggle because it is not polled, and the clock may have
        // been moved elsewhere meanwhile.
        root.SetActive(!root.IsActiveSelf);
        RefreshTimeLabel();
    }

    public void Hide() => root.SetActive(false);

    public void OnTapAddOneMinute() => Advance(TimeSpan.FromMinutes(1));

    public void OnTapAddTenMinutes() => Advance(TimeSpan.FromMinutes(10));

    public void OnTapAddOneHour() => Advance(TimeSpan.FromHours(1));

    public void OnTapAddOneDay() => Advance(TimeSpan.FromDays(1));

    /// <summary>
    /// The compound assignment flips the flag and yields its new value, so green means on and grey
    /// means off.
    /// </summary>
    public void OnTapToggleDevMode() =>
        devModeButtonBackground.Color = (CheatManager.instance.devMode ^= true) ? new Color(0, 1, 0) : new Color(0.5f, 0.5f, 0.5f);

    /// <summary>Starts the test battle.</summary>
    public void OnTapEnterMinigame()
    {
        supergame.SetActive(false);
        minigame.SetActive(true);
        var dungeon = Dungeon.dungeonsByName[testBattleDungeonIdentifier];
        // Without an avatar the battle still starts, with whatever template the spawner already
        // holds.
        if (testBattleAvatar is null)
            Log.Error("Debug button UISupergameTestControl.OnTapEnterMinigame requires a player avatar reference (testBattleAvatar).");
        else
            UseAvatar(DungeonManager.instance.playerSpawner, testBattleAvatar);
        DungeonManager.instance.StartDungeon(dungeon);
    }

    public void OnTapDragonMinigame(string dragonMinigameId)
    {
        // Takes whichever dragon the registry yields first, whatever its breed.
        if (Dragon.dragonsByGuid.Values.FirstOrDefault() is { } dragon)
            DragonMinigameManager.instance.StartDragonMinigame(dragonMinigameId, dragon);
        else
            Log.Error("Cannot find fire dragon");
    }

    public void EmptyEnergyTestButton() => Account.instance.inventory.Set(ItemIdentifiers.Energy, 0);

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnStart() => RefreshTimeLabel();

    /// <summary>
    /// Must run before StartDungeon so that the spawner is set up first. Health and power are
    /// copied only where the avatar has them; a maximum health of zero leaves the spawner's own
    /// value.
    /// </summary>
    static void UseAvatar(PlayerSpawner spawner, SceneObject avatar)
    {
        spawner.spawnedTemplate = avatar;
        if (avatar.Find<Health>() is { maxHealth: > 0 } health)
            spawner.maxHealth = health.maxHealth;
        if (avatar.Find<Attack>() is { } attack)
            spawner.basePower = attack.basePower;
    }

    void Advance(TimeSpan span)
    {
        TimeKeeper.instance.AdvanceTime(span);
        RefreshTimeLabel();
    }

    void RefreshTimeLabel() => timeAdvancedLabel.Text = $"Time advanced: {TimeKeeper.instance.timeAdvanced}";
}
