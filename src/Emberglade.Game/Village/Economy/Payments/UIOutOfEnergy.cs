/*
 * Runs a short-lived popup as a small state machine of routines. TriggerPopup stamps the time and
 * starts either the pop-in or, if the popup is already showing, a bounce that renews its stay;
 * OnFrame refreshes the countdown and starts the fade once the stamp is too old. Each routine
 * holds its own flag while it runs, and no new trigger is accepted while one of them is set.
 */
namespace Emberglade.Game.Village.Economy.Payments;

/// <summary>Pops in when an action is refused for lack of energy, tells the time to the next point, and fades away.</summary>
public sealed class UIOutOfEnergy : Component
{
    const float popupDuration = 4;
    const float PopInSeconds = 0.15f;
    const float WobbleSeconds = 0.08f;
    const float FadeSeconds = 0.3f;
    const float Overshoot = 1.1f;
    const float Undershoot = 0.9f;

    [Authored] public SceneObject root = null!;
    [Authored] public Label timerLabel = null!;
    [Authored] public AudioSource outOfEnergySFX = null!;
    [Authored] public Mask rootSoftMask = null!;

    bool _waitingForHideAnimationToComplete;
    bool _waitingForAppearAnimationToComplete;
    bool _waitingForBounceAnimationToComplete;
    float? _startedShowingPopupAtTime;

    public static UIOutOfEnergy instance => PerWorld.Get<UIOutOfEnergy>();

    bool IsAnimating => _waitingForHideAnimationToComplete || _waitingForAppearAnimationToComplete || _waitingForBounceAnimationToComplete;

    protected override void OnStart()
    {
        root.SetActive(false);
        PerWorld.Set(this);
    }

    protected override void OnFrame()
    {
        if (!root.IsActiveSelf)
            return;
        // A missing stamp counts as expired. One made at second 10 expires just after second 14.
        var hasExpired = _startedShowingPopupAtTime is not { } shownAt || Time.Now > shownAt + popupDuration;
        // The fade spans many frames, so without the flag each of them would start another fade.
        if (hasExpired && !_waitingForHideAnimationToComplete)
            StartRoutine(FadeOut());
        var wait = TimeStringUtility.DurationString(EnergyRefillManager.instance.TimeUntilEnergyRefill(), representsRemainingTime: true);
        timerLabel.Text = $"Gain 1 energy in\n{wait}";
    }

    // Deactivation stops the routines wherever they are.
    protected override void OnDisable()
    {
        // A stopped routine can't reach the line that clears its flag, and a flag left set would
        // make TriggerPopup refuse every later call. Scale and alpha are restored because the stop
        // may come in mid-blend.
        _waitingForHideAnimationToComplete = _waitingForAppearAnimationToComplete = _waitingForBounceAnimationToComplete = false;
        SetScale(1);
        rootSoftMask.Alpha = 1;
    }

    public void TriggerPopup()
    {
        if (IsAnimating || !IsLive)
            return;
        outOfEnergySFX.Play();
        // Stamped before the routine activates root, or OnFrame could find an old stamp and begin
        // fading a popup that has just appeared.
        _startedShowingPopupAtTime = Time.Now;
        StartRoutine(root.IsActiveSelf ? Bounce() : PopIn());
    }

    static IEnumerable<Wait> Blend(float from, float to, float seconds, Action<float> apply)
    {
        // The last frame inside the span usually falls short of its end, so the target value may
        // not be applied exactly; callers set the final value themselves.
        for (var start = Time.Now; Time.Now <= start + seconds;)
        {
            apply(Maths.Lerp(from, to, (Time.Now - start) / seconds));
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> PopIn()
    {
        _waitingForAppearAnimationToComplete = true;
        root.SetActive(true);
        yield return Wait.For(Wobble(from: 0, PopInSeconds));
        _waitingForAppearAnimationToComplete = false;
    }

    IEnumerable<Wait> Bounce()
    {
        _waitingForBounceAnimationToComplete = true;
        yield return Wait.For(Wobble(from: 1, WobbleSeconds));
        _waitingForBounceAnimationToComplete = false;
    }

    /// <summary>
    /// From 0 the scale runs to 1.1, back to 0.9 and then to 1, in 0.15, 0.08 and 0.08 seconds for
    /// the pop-in.
    /// </summary>
    IEnumerable<Wait> Wobble(float from, float swellSeconds)
    {
        yield return Wait.For(Blend(from, Overshoot, swellSeconds, SetScale));
        yield return Wait.For(Blend(Overshoot, Undershoot, WobbleSeconds, SetScale));
        yield return Wait.For(Blend(Undershoot, 1, WobbleSeconds, SetScale));
        SetScale(1);
    }

    IEnumerable<Wait> FadeOut()
    {
        _waitingForHideAnimationToComplete = true;
        yield return Wait.For(Blend(1, 0, FadeSeconds, alpha => rootSoftMask.Alpha = alpha));
        root.SetActive(false);
        // Made opaque again only once root is hidden, so the next pop-in is visible and this one
        // doesn't flash.
        rootSoftMask.Alpha = 1;
        _waitingForHideAnimationToComplete = false;
    }

    void SetScale(float scale) => root.LocalScale = new Vector3(scale);
}
