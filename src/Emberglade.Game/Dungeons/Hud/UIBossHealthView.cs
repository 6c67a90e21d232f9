/*
 * Shows the boss's bar and drives its opening fill. Show drops the boss to one hit point, OnFrame
 * then adds real hit points until the maximum is reached, and the phase becomes Active. With no
 * living boss the phase falls back to Invisible, and only another Show brings the bar back.
 */
namespace Emberglade.Game.Dungeons.Hud;

/// <summary>The boss's big bar. It is introduced by really filling the boss up from one hit point.</summary>
public sealed class UIBossHealthView : Component
{
    public enum Phase { Invisible, Filling, Active }

    const float fillDurationInSeconds = 1.5f;
    const float secondsPerFillTick = 0.07f;

    [Authored] public SceneObject root = null!;
    [Authored] public UIHealthBar healthBar = null!;
    [Authored] public AudioClipPool fillSound = null!;

    /// <summary>The bar whose place this one takes.</summary>
    [Authored] public SceneObject powerLevel = null!;

    float secondsUntilFillTick;

    public static UIBossHealthView instance => PerWorld.Get<UIBossHealthView>();

    public Phase phase { get; private set; }

    static Health? BossHealth => DungeonManager.instance.boss is { IsDestroyed: false } boss ? boss.health : null;

    public void Show()
    {
        phase = Phase.Filling;
        if (BossHealth is not { health: > 0 } health)
            return;

        healthBar.health = health;
        // Hidden until the fill ends, or the drop to one hit point would trail like damage.
        healthBar.burnFill?.Host.SetActive(false);
        health.health = 1;
        healthBar.Refresh();
        secondsUntilFillTick = secondsPerFillTick;
        powerLevel.SetActive(false);
    }

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        // Set here because the bar's OnStart reads moveToFloatingLayer. The bar stays where it was
        // laid out and outlives its boss.
        healthBar.isAnchored = healthBar.onlyAppearsOnChange = false;
        healthBar.destroySelfWithoutHealthReference = healthBar.moveToFloatingLayer = false;
    }

    // Or every run after the first boss would go without it.
    protected override void OnDisable() => powerLevel.SetActive(true);

    protected override void OnFrame()
    {
        // Frames in which no time passes are skipped, since Fill adds at least one hit point per
        // call.
        if (BossHealth is not { health: > 0 } health)
            phase = Phase.Invisible;
        else if (phase == Phase.Filling && Time.Delta > 0)
            Fill(health);
        root.SetActive(phase != Phase.Invisible);
    }

    void Fill(Health health)
    {
        if ((secondsUntilFillTick -= Time.Delta) <= 0)
            fillSound.PlayRandomClip(1);
        // Skips ticks missed in a long frame, so at most one sound plays per frame.
        while (secondsUntilFillTick <= 0)
            secondsUntilFillTick += secondsPerFillTick;

        // With 3000 hit points and a 0.02 s frame this adds 40, so 75 frames fill the bar.
        health.health += (int)Math.Max(1, Time.Delta * health.maxHealth / fillDurationInSeconds);
        if (health.health < health.maxHealth)
            return;

        healthBar.burnFill?.Host.SetActive(true);
        phase = Phase.Active;
    }
}
