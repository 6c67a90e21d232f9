/*
 * Runs two flows that share one dragon field, one bar and one tap catcher. Show starts Fill, which
 * pans the camera, animates the bar and ends in FinishFill, where the dragon is paid its
 * experience. ShowLevelUpPrompt raises the overlay, and a tap on it leads to LevelUpInPlace or, if
 * the next level has another view template, to the level-up minigame. LevelUpInPlace celebrates,
 * waits for the level-up panel and commits the level in FinishShowDragonNormalLevelUpMoment.
 * Settle cuts either flow short.
 */
namespace Emberglade.Game.Dragons.Happiness;

/// <summary>
/// The bar over a dragon's head. It fills after a minigame, turns into the level-up prompt when full, and plays the level-ups that
/// bring no new look. While it fills or prompts a tap catcher takes every tap on the screen.
/// </summary>
public sealed class UIDragonHappinessMeter : UIWorldAnchoredFloater
{
    const float totalSecondsToAnimateBarUp = 1.5f;
    const float HoldSeconds = 1;
    const float CelebrationSeconds = 2.5f;
    const float CommitDelaySeconds = 0.5f;

    [Authored] public SceneObject? anchoredContent;
    [Authored] public SceneObject godrays = null!;
    [Authored] public Label relationshipLevelLabel = null!;
    [Authored] public Label progressBarLabel = null!;
    [Authored] public Slider progressBarSlider = null!;
    [Authored] public SceneObject levelUpOverlay = null!;
    [Authored] public SceneObject levelUpParticleEffectPrefab = null!;
    [Authored] public TopLayerTapCatchCanvas topLevelTapCatchCanvasPrefab = null!;

    public Dragon? dragon;
    int totalAmountToIncreaseHappinessExp;
    bool _currentlyAnimatingBarFillUp;
    /// <summary>
    /// Multiplies the speed of the fill: it starts at 1 and each tap adds 1, so after one tap the
    /// remaining time halves.
    /// </summary>
    int _tappedToSpeedupBarFillUpCount;
    SceneObject? levelUpParticleEffect;
    TopLayerTapCatchCanvas? _topLevelTapCatchCanvasInstance;
    Routine? _progressBarAnimation;
    Routine? _showDragonNormalLevelUpMomentAnimation;

    /// <summary>The dragon that already wears its next level's look and awaits the commit.</summary>
    Dragon? promotedDragon;

    public static UIDragonHappinessMeter instance => PerWorld.Get<UIDragonHappinessMeter>();

    public bool IsPrompting => levelUpOverlay.IsActiveSelf;

    /// <summary>Filling, prompting or celebrating, including the moments of those in which the bar is out of sight.</summary>
    public bool IsBusy => dragon is not null || IsLevellingUp;

    /// <summary>
    /// Stays true after Hide has cleared the dragon, because only
    /// FinishShowDragonNormalLevelUpMoment resets the field.
    /// </summary>
    bool IsLevellingUp => _showDragonNormalLevelUpMomentAnimation is not null;

    public bool IsActive() => root.IsActiveSelf;

    public bool IsShownFor(Dragon candidate) => IsActive() && dragon == candidate;

    public void Show(Dragon dragon, int amountToIncreaseHappinessExp)
    {
        if (_progressBarAnimation is not null)
            throw new InvalidOperationException("Trying to start another progress bar animation when one is already running.");
        this.dragon = dragon;
        totalAmountToIncreaseHappinessExp = amountToIncreaseHappinessExp;
        StartTopLevelTapCatcher();
        _progressBarAnimation = StartRoutine(Fill(dragon));
    }

    public void ShowLevelUpPrompt(Dragon dragon)
    {
        // A busy meter ignores the request, so a prompt cannot take the dragon field from a
        // running fill or level-up.
        if (!IsLive || IsBusy || dragon.IsAtMaxLevel || DragonMinigameManager.instance.IsPlaying) return;
        this.dragon = dragon;
        ShowProgress(dragon.level, dragon.GetHappinessExpRequiredForNextLevel(), dragon.happinessExp);
        godrays.SetActive(false);
        levelUpOverlay.SetActive(true);
        AnchorToDragon();
        Show();
        StartTopLevelTapCatcher();
    }

    public void DidTapLevelUpButton()
    {
        if (dragon is not { IsAwaitingLevelUp: true } || IsLevellingUp || DragonMinigameManager.instance.IsPlaying) return;
        levelUpOverlay.SetActive(false);

        // An unchanged view template means that the level brings no new look, so the meter plays
        // it here; otherwise the minigame takes over.
        if (dragon.GetNextLevelViewTemplate() == dragon.GetViewTemplate())
        {
            // The tap that levelled up was the catcher's last: the village takes taps again while the dragon celebrates, so that a
            // bubble that looks ready to collect does collect.
            EndTopLevelTapCatcher();
            _showDragonNormalLevelUpMomentAnimation = StartRoutine(LevelUpInPlace(dragon));
            return;
        }
        // The minigame is given the dragon before Hide, which clears the field.
        DragonMinigameManager.instance.StartDragonMinigame(DragonMinigame.LevelUpIdentifier, dragon);
        Hide();
    }

    /// <summary>
    /// A tap during the camera pan matches neither case and does nothing.
    /// </summary>
    public void OnTap()
    {
        if (IsPrompting) DidTapLevelUpButton();
        else if (_currentlyAnimatingBarFillUp) _tappedToSpeedupBarFillUpCount++;
    }

    public override void Hide()
    {
        // Whoever still needs the dragon must copy it before calling Hide, as FinishFill does, or
        // hold it as a parameter, as the routines do.
        dragon = null;
        base.Hide();
        levelUpOverlay.SetActive(false);
        EndTopLevelTapCatcher();
    }

    public void AnchorToDragon() => PositionAndScaleFloater();

    public override Vector3 GetAnchorWorldPosition() => dragon?.GetUIAnchor() ?? Vector3.Zero;

    public void SetProgressBarStateTo(int relationshipLevel, int progressBarMaxAmt, float currentProgressBarAmt)
    {
        relationshipLevelLabel.Text = $"{relationshipLevel}";
        progressBarSlider.MaxValue = progressBarMaxAmt;
        progressBarSlider.Value = currentProgressBarAmt;
    }

    public void StartTopLevelTapCatcher()
    {
        // Each start needs an end before the next one; Hide sees to that for both flows.
        if (_topLevelTapCatchCanvasInstance.IsAlive())
            throw new InvalidOperationException("Trying to load top level tap catcher when one is already active.");
        _topLevelTapCatchCanvasInstance = topLevelTapCatchCanvasPrefab.Clone();
        _topLevelTapCatchCanvasInstance.onTap = OnTap;
    }

    /// <summary>
    /// May be called again after the catcher is gone: an in-place level-up ends it at the tap, and
    /// Hide comes through here later.
    /// </summary>
    public void EndTopLevelTapCatcher()
    {
        _topLevelTapCatchCanvasInstance?.Host.Destroy();
        _topLevelTapCatchCanvasInstance = null;
    }

    /// <summary>
    /// A null or destroyed dragon gets no level, but the meter is still reset. The fields are
    /// cleared before LevelUp, so that whatever it sets off finds the meter idle.
    /// </summary>
    public void FinishShowDragonNormalLevelUpMoment(Dragon? tempDragon)
    {
        Hide();
        RemoveSparkle();
        promotedDragon = null;
        _showDragonNormalLevelUpMomentAnimation = null;
        if (tempDragon.IsAlive()) tempDragon.LevelUp();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PerWorld.Set(this);
        if (topLevelTapCatchCanvasPrefab is null) throw new BrokenParametersException("topLevelTapCatchCanvasPrefab must be defined");
    }

    protected override void OnEnable()
    {
        PerWorld.Set(this);
        base.OnEnable();
    }

    // Its routines stop with it.
    protected override void OnDisable() => Settle();

    protected override void OnFrame()
    {
        // Covers only the time in which the field is set. Once LevelUpInPlace has hidden the
        // meter, the check before LevelUp handles a destroyed dragon.
        if (dragon is { IsDestroyed: true }) Settle();
        UpdateVisibility();
        if (root.IsActiveInHierarchy) AnchorToDragon();
    }

    /// <summary>Stops the filling and the level-up in place, and pays what they owe the dragon at once.</summary>
    void Settle()
    {
        // Stopping the routines leaves their fields set, and these tell which flow still has to be
        // finished.
        StopAllRoutines();
        if (_progressBarAnimation is not null) FinishFill();
        // promotedDragon is null until the new look is on, so a celebration stopped earlier grants
        // no level, while one stopped later commits it.
        if (IsLevellingUp) FinishShowDragonNormalLevelUpMoment(promotedDragon);
        // Needed for the prompt, which has no routine and so is closed by neither finish above.
        Hide();
    }

    IEnumerable<Wait> Fill(Dragon filling)
    {
        // The minigame may have left a pan of its own running, and the camera takes only one.
        var camera = WorldPanCameraController.instance;
        while (camera.IsBusy) yield return Wait.NextFrame;
        var hasArrived = false;
        camera.BeginCameraPanToWorldObject(filling.GetDragonViewPosition(),
            "UIDragonHappinessMeter begin progress bar", () => hasArrived = true);
        while (!hasArrived) yield return Wait.NextFrame;

        var start = filling.happinessExp;
        var most = filling.GetHappinessExpRequiredForNextLevel();
        // Only the drawn gain stops at the end of the bar. At 80 of 100 with 50 to add, the bar
        // moves by 20 to 100, yet FinishFill pays all 50.
        var gain = Math.Min(totalAmountToIncreaseHappinessExp, most - start);
        AnchorToDragon();
        godrays.SetActive(false);
        Show();

        _tappedToSpeedupBarFillUpCount = 1;
        _currentlyAnimatingBarFillUp = true;
        // The time is advanced before drawing and the share is capped at 1, so the last pass,
        // which goes beyond the total, draws exactly start + gain.
        for (var elapsed = 0f; elapsed <= totalSecondsToAnimateBarUp;)
        {
            elapsed += Time.Delta * _tappedToSpeedupBarFillUpCount;
            ShowProgress(filling.level, most, start + gain * MathF.Min(elapsed / totalSecondsToAnimateBarUp, 1));
            yield return Wait.NextFrame;
        }

        // Keeps the finished bar up for a moment. A tap now ends the wait, and one made during the
        // fill skips it, since the count is then above 1.
        var holdEnd = Time.Now + HoldSeconds;
        while (Time.Now <= holdEnd && _tappedToSpeedupBarFillUpCount == 1) yield return Wait.NextFrame;
        FinishFill();
    }

    /// <summary>
    /// Ends a fill that ran out or was stopped by Settle. The meter is idle and hidden before the
    /// experience is paid, so code that reacts to the payment can raise the prompt. The tutorial
    /// event is queued even if the dragon is gone.
    /// </summary>
    void FinishFill()
    {
        _currentlyAnimatingBarFillUp = false;
        _progressBarAnimation = null;
        godrays.SetActive(false);
        var filled = dragon;
        Hide();
        if (filled.IsAlive()) filled.AddHappinessExp(totalAmountToIncreaseHappinessExp);
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.FinishedFillingHappinessMeter));
    }

    IEnumerable<Wait> LevelUpInPlace(Dragon rising)
    {
        var newLevel = rising.UpgradedLevel;
        levelUpParticleEffect ??= levelUpParticleEffectPrefab.SpawnAt(rising.viewRoot, rising.viewRoot);
        rising.Animator.SetTrigger("Happy");
        godrays.SetActive(true);
        // Shows the new level with an empty bar, although the dragon's own level changes only at
        // the commit.
        ShowProgress(newLevel, rising.DragonClass.GetHappinessExpRequiredToReachNextLevel(newLevel), 0);
        yield return Wait.Seconds(CelebrationSeconds);

        RemoveSparkle();
        rising.VisualLevelUp();
        // From here on the dragon wears the new look, so Settle must commit the level if the
        // routine is stopped during the waits below.
        promotedDragon = rising;
        var isDismissed = false;
        DragonLevelUpPanelController.instance.ShowDragonLevelUpPanel(rising, newLevel, isSupergame: true, () => isDismissed = true);
        // Clears the dragon field while the routine goes on with its parameter; the routine's
        // field keeps IsBusy true until the commit.
        Hide();
        yield return Wait.Until(() => isDismissed);
        yield return Wait.Seconds(CommitDelaySeconds);
        FinishShowDragonNormalLevelUpMoment(rising);
    }

    void ShowProgress(int level, int most, float happiness)
    {
        SetProgressBarStateTo(level, most, happiness);
        // Rounded down, so the label reaches a number only when the bar does: 42.7 of 100 reads
        // "42 / 100".
        progressBarLabel.Text = $"{Maths.FloorToInt(happiness)} / {most}";
    }

    void RemoveSparkle()
    {
        levelUpParticleEffect?.Destroy();
        levelUpParticleEffect = null;
    }
}
