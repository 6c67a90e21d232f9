namespace Emberglade.Game.Dungeons.Hud;

/// <summary>
/// The bar at the top of a fight. It fills with the wave's destruction and flashes when the hero's experience reaches a new level.
/// </summary>
public sealed class UILevelDisplay : UISlicedTextureBar
{
    const float levelBounceDurationInSeconds = 0.5f;
    const float secondsBetweenFlashToggles = 0.1f;
    const float BounceSwell = 0.3f;
    const int FlashToggles = 10;
    const float ExperiencePerSecond = 20;

    [Authored] public Label levelLabel = null!;
    [Authored] public SceneObject barFlash = null!;

    /// <summary>Holds the experience still while a power-up is being chosen, so that levels come one at a time.</summary>
    public bool isPaused;

    float levelBounceSecondsRemaining;
    int barFlashTogglesRemaining;
    float secondsUntilFlashToggle;

    public static UILevelDisplay instance => PerWorld.Get<UILevelDisplay>();

    /// <summary>Trails the hero's real experience.</summary>
    public float xp { get; private set; }

    public int level { get; private set; } = 1;

    public void Reset()
    {
        (isPaused, xp, level) = (false, 0, 1);
        (levelBounceSecondsRemaining, barFlashTogglesRemaining) = (0, 0);
        levelLabel.Host.LocalScale = Vector3.One;
        barFlash.SetActive(false);
    }

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFixedStep()
    {
        Bounce();
        Flash();
        if (isPaused)
            return;

        var run = DungeonManager.instance;
        xp = Math.Min(run.heroXP, xp + ExperiencePerSecond * Time.FixedDelta);
        var reached = DungeonManager.LevelForXP((int)xp);
        if (reached > level)
            (levelBounceSecondsRemaining, barFlashTogglesRemaining) = (levelBounceDurationInSeconds, FlashToggles);
        level = reached;

        levelLabel.Text = "Destruction";
        SetRatio(run.currentSpawnTriggerSequence is null ? 0 : run.GetDungeonDestructionPercentage());
    }

    void Bounce()
    {
        if (levelBounceSecondsRemaining <= 0)
            return;

        levelBounceSecondsRemaining = Math.Max(0, levelBounceSecondsRemaining - Time.FixedDelta);
        var scale = 1 + BounceSwell * MathF.Sin(MathF.Tau * levelBounceSecondsRemaining);
        levelLabel.Host.LocalScale = new Vector3(scale, scale, 1);
    }

    void Flash()
    {
        if (barFlashTogglesRemaining <= 0)
            return;

        if (secondsUntilFlashToggle <= 0)
        {
            secondsUntilFlashToggle = secondsBetweenFlashToggles;
            barFlash.SetActive(--barFlashTogglesRemaining % 2 == 1);
        }

        secondsUntilFlashToggle -= Time.FixedDelta;
    }
}
