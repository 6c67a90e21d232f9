namespace Emberglade.Game.Dungeons.Hud;

/// <summary>An actor's hit points, with a trailing segment that shows what it has just lost.</summary>
public sealed class UIHealthBar : UIBar
{
    /// <summary>The share of its gap that the trailing segment closes each sixtieth of a second.</summary>
    const float BurnPerTertia = 0.2f;

    static readonly Color AllyColor = new(0.64f, 0.79f, 0.3f);

    /// <summary>Shows an ally's hit points.</summary>
    [Authored] public Label label = null!;

    [Authored] public Image? burnFill;
    [Authored] public bool isAnchored = true;
    [Authored] public bool onlyAppearsOnChange = true;
    [Authored] public float visibilityDurationInSeconds = float.PositiveInfinity;
    [Authored] public Vector2 screenPositionOffset = new(0, 40);
    [Authored] public bool moveToFloatingLayer = true;
    [Authored] public bool destroySelfWithoutHealthReference = true;
    [Authored] public int burnDelayFrames = 10;

    /// <summary>The room that an ally's bar keeps round it, in canvas units, which a foe's bar and the numbers keep off.</summary>
    [Authored] public float heroGap;

    public Health? health;

    readonly Queue<float> previousRatios = [];
    float previousRatio = 1;
    float secondsUntilDisappear;
    int labelledHealth = -1;

    public static float VariableTimestepExponentialDecayMultiplierPerSecond(float deltaSeconds, float decayPerSecond) =>
        1 - MathF.Pow(1 - decayPerSecond, deltaSeconds);

    public static float VariableTimestepExponentialDecayMultiplierPerTertia(float deltaSeconds, float decayPerTertia) =>
        VariableTimestepExponentialDecayMultiplierPerSecond(deltaSeconds * 60, decayPerTertia);

    public void Refresh()
    {
        if (!health.IsAlive())
        {
            if (destroySelfWithoutHealthReference)
                Host.Destroy();
            return;
        }

        var current = health.Fraction;
        if (current != previousRatio)
            (previousRatio, secondsUntilDisappear) = (current, visibilityDurationInSeconds);
        SetRatio(current);
        if (isAnchored)
            BattleCanvas.Pin(Host, (health.healthBarAnchor ?? health.Host).Position, screenPositionOffset);

        var actor = health.Host.Get<Actor>();
        var isAlly = actor.allegiance?.faction == Faction.Ally;
        isVisible = !actor.IsHidden && (isAlly || (current > 0 && (!onlyAppearsOnChange || secondsUntilDisappear > 0)));
        label.Host.SetActive(isAlly);
        if (isAlly && labelledHealth != health.health)
            label.Text = $"{labelledHealth = health.health}";
        Burn(current);
    }

    protected override void OnStart()
    {
        if (health?.Host.Find<Allegiance>()?.faction == Faction.Ally)
        {
            fill.Color = AllyColor;
            // An ally's bar and number outrank a foe's and keep their place, and a foe's keeps off them or fades.
            if (root.Host.Find<Refereed>() is { } refereed)
                (refereed.Rank, refereed.Stays, refereed.Rises, refereed.Margin) = (refereed.Rank + 1, true, false, heroGap);
        }
        if (moveToFloatingLayer)
            BattleCanvas.MoveToFloatingLayer(Host);
        isVisible = false;
        burnFill?.Fill = 1;
        while (previousRatios.Count < burnDelayFrames)
            previousRatios.Enqueue(1);
    }

    protected override void OnFrame()
    {
        Refresh();
        if (secondsUntilDisappear > 0)
            secondsUntilDisappear -= Time.Delta;
    }

    void Burn(float current)
    {
        previousRatios.TryDequeue(out _);
        previousRatios.Enqueue(current);
        if (burnFill is not null && isVisible)
            burnFill.Fill = Maths.Lerp(burnFill.Fill, previousRatios.Peek(),
                VariableTimestepExponentialDecayMultiplierPerTertia(Time.Delta, BurnPerTertia));
    }
}
