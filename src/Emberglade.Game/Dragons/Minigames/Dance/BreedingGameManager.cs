/*
 * Takes one dance from staging to the callback that tells the launcher it is over. OnStart sets
 * the stage from BreedingGameInterface, whose fields must be filled before the scene is activated;
 * Open then starts CountIn, which sets the notes scrolling along with the music. TimingButton
 * reports taps to NoteHit or NoteMiss through the static instance. OnFrame watches the
 * BeatScroller and starts Close once its notes are done, and Close brings the village back, calls
 * back and destroys the scene.
 */
namespace Emberglade.Game.Dragons.Minigames.Dance;

/// <summary>Runs the dance scene: stages the dragon, counts in, answers hits and misses, and returns to the village.</summary>
public sealed class BreedingGameManager : Component
{
    const float FullProgress = 100;
    const float LeadInSeconds = 0.35f, CountSeconds = 0.7f, GoSeconds = 1, BowSeconds = 0.5f;

    [Authored] public AudioSource music = null!;
    [Authored] public SceneObject sparkleVfx = null!;
    [Authored] public LayoutRect sparkleVfxRtContainer = null!;
    [Authored] public Canvas canvas = null!;
    [Authored] public AudioClip hitSound = null!, missSound = null!;
    [Authored] public SceneObject leftDragonStub = null!, rightDragonStub = null!;
    [Authored] public Animator veskaAnimator = null!;
    [Authored] public SceneObject boombox = null!, boomboxVfx = null!;
    [Authored] public BeatScroller beatScroller = null!;
    [Authored] public int countdownInt = 3;
    [Authored] public Label countdownText = null!;
    [Authored] public SceneObject progressBarContainer = null!;

    /// <summary>Runs from 0 to 100. It decides nothing: a dance is always won.</summary>
    [Authored] public Slider prograssBarComponent = null!;

    [Authored] public Label progressBarLabel = null!;
    [Authored] public SceneObject startButton = null!, doneButotn = null!, targetButtons = null!;
    [Authored] public SceneObject resultViewRoot = null!, metronome = null!, startOverlay = null!;
    [Authored] public BreedingGameInterface breedingGameInterface = null!;

    public bool gameOver;
    Animator leftDragonAnimator = null!;

    public static BreedingGameManager instance => PerWorld.Get<BreedingGameManager>();

    public int NumRequiredHits => beatScroller.NumNotes;
    /// <summary>
    /// Rounded up so that hitting every note adds at least 100: 8 notes give 12.5, so 13 each and
    /// 104 in all.
    /// </summary>
    public int ValuePerHit => Maths.CeilToInt(FullProgress / NumRequiredHits);
    /// <summary>
    /// Half a hit, rounded up again: at 13 a hit, a tap on no note costs 7.
    /// </summary>
    public int ValueLostPerMissedButtonTap => Maths.CeilToInt(ValuePerHit / 2f);

    AudioSource soundSource => Host.Get<AudioSource>();
    int CelebrationLayer => veskaAnimator.LayerIndex(Worker.CelebrationLayer);

    /// <summary>
    /// TimingButton calls this once for each note under the tap, so a tap over two notes adds the
    /// value twice.
    /// </summary>
    public void NoteHit()
    {
        sparkleVfx.Clone(Host);
        sparkleVfx.GetBelow<ParticleEmitter>().Play();
        // Turns screen pixels into canvas units: at a scale factor of 2, a tap at 600 lands at
        // 300.
        sparkleVfxRtContainer.AnchoredPosition = Pointer.Position / canvas.ScaleFactor;
        soundSource.PlayOnce(hitSound);
        prograssBarComponent.Value += ValuePerHit;
    }

    public void NoteMiss(SceneObject buttonPressed)
    {
        soundSource.PlayOnce(missSound);
        buttonPressed.Get<Animator>().SetTrigger("BtnShake");
        prograssBarComponent.Value -= ValueLostPerMissedButtonTap;
    }

    public void StartCountdown() => StartRoutine(CountIn());

    public void PressedDoneButton()
    {
        doneButotn.SetActive(false);
        resultViewRoot.SetActive(true);
    }

    public void PressedReceiveEggButton() => breedingGameInterface.doneWithBreedingMinigameCallback?.Invoke();

    public void TestCheatAutoWin() => Cheat(FullProgress);

    public void TestCheatAutoLose() => Cheat(0);

    public SceneObject SwapStubDragonForInstantiatedPrefab(SceneObject dragonStub, SceneObject dragonPrefab) =>
        Stagecraft.ReplaceStandIn(dragonStub, dragonPrefab, Host);

    protected override void OnStart()
    {
        PerWorld.Set(this);
        // The swap's result takes the stub's place in the field, so the animator has to be fetched
        // after it.
        leftDragonStub = SwapStubDragonForInstantiatedPrefab(leftDragonStub, breedingGameInterface.leftDragonPrefab);
        leftDragonAnimator = leftDragonStub.Get<Animator>();
        progressBarLabel.ShowLiterally($"{breedingGameInterface.leftDragonName} + {breedingGameInterface.rightDragonName}");
        // CountIn plays the dance on this layer, which would not show at a weight of zero.
        veskaAnimator.SetLayerWeight(CelebrationLayer, 1);

        SetActive(false, rightDragonStub, targetButtons, doneButotn, countdownText.Host,
            progressBarContainer, boombox, boomboxVfx, startOverlay);
        SetActive(true, sparkleVfx, startButton);
        StartRoutine(Open());
    }

    protected override void OnFrame()
    {
        // IsDone is also true of an empty track, so hasStarted keeps the dance from closing before
        // the count-in begins.
        if (!gameOver && beatScroller.hasStarted && beatScroller.IsDone) StartRoutine(Close());
    }

    static void SetActive(bool isActive, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects) each.SetActive(isActive);
    }

    IEnumerable<Wait> Open()
    {
        yield return Wait.NextFrame;
        metronome.SetActive(true);
        StartCountdown();
    }

    IEnumerable<Wait> CountIn()
    {
        SetActive(false, startButton, progressBarContainer);
        SetActive(true, countdownText.Host, boombox, boomboxVfx, targetButtons);
        // The notes move from here, not from "Go!", which comes 0.35 + 3 × 0.7 = 2.45 seconds
        // later with a count of 3.
        beatScroller.hasStarted = true;
        AudioManager.instance.DisableGlobalMusic();
        music.Play();
        yield return Wait.Seconds(LeadInSeconds);

        // Counts the field itself down, so it is left at 0 and a second countdown would go
        // straight to "Go!".
        for (; countdownInt > 0; countdownInt--)
        {
            countdownText.Text = $"{countdownInt}";
            yield return Wait.Seconds(CountSeconds);
        }
        countdownText.Text = "Go!";
        leftDragonAnimator.SetBool("Dancing", true);
        veskaAnimator.Play("Dancing", CelebrationLayer);
        yield return Wait.Seconds(GoSeconds);
        countdownText.Host.SetActive(false);
    }

    IEnumerable<Wait> Close()
    {
        // Set before the first wait, or OnFrame would start another Close in each frame of the
        // bow.
        gameOver = true;
        leftDragonAnimator.SetBool("Dancing", false);
        AudioManager.instance.EnableGlobalMusic();
        yield return Wait.Seconds(BowSeconds);

        breedingGameInterface.Host.SetActive(false);
        // The village is active again before the callback, which for DanceDanceMinigameStep marks
        // the step ready to end. The scene goes last, as the callback is read from it.
        SupergameManager.instance.Host.SetActive(true);
        breedingGameInterface.doneWithBreedingMinigameCallback?.Invoke();
        breedingGameInterface.Host.Destroy();
    }

    /// <summary>
    /// With the notes marked done, OnFrame closes a started dance as usual, so both cheats end in
    /// the same callback and differ only in where the bar stands.
    /// </summary>
    void Cheat(float progress)
    {
        prograssBarComponent.Value = progress;
        beatScroller.TestCheatAutoComplete();
        PressedDoneButton();
    }
}
