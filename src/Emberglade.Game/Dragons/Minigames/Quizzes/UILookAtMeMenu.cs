/*
 * Runs a countdown that ends either when time runs out or at a tap. Show starts the dance and sets
 * the stopping time; OnFrame then refreshes the label until that time has passed, while
 * OnTapScreen can end the wait early. Both lead to Conclude, which waits for the applause, hides
 * the menu and reports the result. The flag stillWaiting gates both paths.
 */
namespace Emberglade.Game.Dragons.Minigames.Quizzes;

/// <summary>Counts down whole seconds of game time. A tap before the end loses.</summary>
public sealed class UILookAtMeMenu : Component
{
    const int LongestWaitSeconds = 9;

    [Authored] public SceneObject root = null!;
    [Authored] public SceneObject timerContainer = null!;
    [Authored] public Label timerLabel = null!;

    int stoppingTime;
    int? shownSeconds;
    bool stillWaiting;
    Animator dragonAnim = null!, workerAnim = null!;
    Action<bool> doneCallback = null!;

    public static UILookAtMeMenu instance => PerWorld.Get<UILookAtMeMenu>();

    /// <param name="doneCallback">Told whether the player waited, once the pair has reacted.</param>
    public void Show(int secondsToWait, Animator dragonAnim, Animator workerAnim, Action<bool> doneCallback)
    {
        // The label has a fixed 0 before the digit, so 10 would read 0:010.
        if (secondsToWait > LongestWaitSeconds)
            throw new BrokenParametersException("Feature doesn't currently support double digit second waits");
        this.dragonAnim = dragonAnim;
        this.workerAnim = workerAnim;
        this.doneCallback = doneCallback;
        stoppingTime = (int)Time.Now + secondsToWait;
        stillWaiting = true;

        dragonAnim.SetBool("Dancing", true);
        UIDragonMinigameCanvasManager.instance.SetInstructionsLabelText("DON'T TOUCH! JUST LOOK AT ME!");
        ShowTime(secondsToWait);
        timerContainer.SetActive(true);
        root.SetActive(true);
    }

    public void Hide()
    {
        timerContainer.SetActive(false);
        root.SetActive(false);
    }

    public void OnTapScreen()
    {
        if (stillWaiting) StartRoutine(Conclude(didWait: false));
    }

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        if (!stillWaiting) return;
        var remaining = stoppingTime - (int)Time.Now;
        // Zero also gets its second: from 10.7 with 6 to wait, stoppingTime is 16 and the wait
        // ends at 17, after 6.3 seconds.
        if (remaining >= 0) ShowTime(remaining);
        else StartRoutine(Conclude(didWait: true));
    }

    void ShowTime(int seconds)
    {
        // The text is built only when the number changes, not in every frame.
        if (shownSeconds != seconds) timerLabel.Text = $"Time Remaining: 0:0{seconds}";
        shownSeconds = seconds;
    }

    IEnumerable<Wait> Conclude(bool didWait)
    {
        // Cleared so that neither OnFrame nor a tap starts another conclusion during the applause.
        stillWaiting = false;
        timerContainer.SetActive(false);
        UIDragonMinigameCanvasManager.instance.SetInstructionsLabelText(didWait ? "GOOD JOB!" : "I SAID TO JUST WAIT AND WATCH!");
        dragonAnim.SetBool("Dancing", false);
        yield return Wait.For(Stagecraft.Applaud(dragonAnim, workerAnim));
        Hide();
        doneCallback(didWait);
    }
}
