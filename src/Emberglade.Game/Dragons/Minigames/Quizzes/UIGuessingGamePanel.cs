/*
 * Shows a question's three answers on buttons, plays the reaction to the chosen one and reports
 * whether it was right. Show places the correct answer among the wrong ones and wires each button
 * to one of two handlers; both start Conclude, which hides the choices, waits for the applause,
 * closes the panel and calls doneCallback last. OnCreate registers the panel for instance, so
 * callers need it created first.
 */
namespace Emberglade.Game.Dragons.Minigames.Quizzes;

/// <summary>Offers three answers, the right one in a random place.</summary>
public sealed class UIGuessingGamePanel : Component
{
    public sealed record Answer(string Text, Sprite Image, Color Swatch);

    const int Places = 3;

    [Authored] public SceneObject root = null!;
    [Authored] public SceneObject guessChoicesContainer = null!;
    [Authored] public Button[] choiceButtons = [];
    [Authored] public Image[] choiceImages = [];
    [Authored] public Label[] choiceLabels = [];

    Action<bool> doneCallback = null!;
    Animator dragonAnim = null!, workerAnim = null!;

    public static UIGuessingGamePanel instance => PerWorld.Get<UIGuessingGamePanel>();

    public int correctChoicePosition { get; private set; }

    /// <param name="doneCallback">Told whether the right answer was tapped, once the pair has reacted.</param>
    public void Show(Answer correctAnswer, Answer incorrectAnswer1, Answer incorrectAnswer2, Animator dragonAnim, Animator workerAnim,
        Action<bool> doneCallback)
    {
        List<Answer> answers = [incorrectAnswer1, incorrectAnswer2];
        correctChoicePosition = Chance.Range(0, Places);
        // Two wrong answers are in the list, so 0, 1 and 2 are valid places: 1 gives wrong,
        // correct, wrong, and 2 appends.
        answers.Insert(correctChoicePosition, correctAnswer);
        if (doneCallback is null || answers.Exists(answer => string.IsNullOrEmpty(answer.Text) || answer.Image is null))
            throw new BrokenParametersException("Caller didn't properly initialize");

        this.dragonAnim = dragonAnim;
        this.workerAnim = workerAnim;
        this.doneCallback = doneCallback;
        foreach (var (place, answer) in answers.Index())
        {
            choiceImages[place].Sprite = answer.Image;
            choiceImages[place].Color = answer.Swatch;
            choiceLabels[place].Text = answer.Text;
            // The panel is reused, so both handlers from an earlier question come off first;
            // otherwise a button could report right and wrong for one tap.
            choiceButtons[place].Clicked -= TappedCorrectButton;
            choiceButtons[place].Clicked -= TappedIncorrectButton;
            choiceButtons[place].Clicked += place == correctChoicePosition ? TappedCorrectButton : TappedIncorrectButton;
        }
        guessChoicesContainer.SetActive(true);
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    public void TappedCorrectButton() => StartRoutine(Conclude(didWin: true));

    public void TappedIncorrectButton() => StartRoutine(Conclude(didWin: false));

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnStart()
    {
        // Show writes to all three arrays by the same index, so each must have exactly one entry
        // per place.
        if (choiceButtons.Length != Places || choiceImages.Length != Places || choiceLabels.Length != Places)
            throw new BrokenParametersException("incorrect number of choices");
    }

    IEnumerable<Wait> Conclude(bool didWin)
    {
        UIDragonMinigameCanvasManager.instance.SetInstructionsLabelText(didWin ? "CORRECT ANSWER!" : "INCORRECT ANSWER!");
        // Hidden before the wait, so no second answer can be tapped during the applause.
        guessChoicesContainer.SetActive(false);
        yield return Wait.For(Stagecraft.Applaud(dragonAnim, workerAnim));
        Hide();
        doneCallback(didWin);
    }
}
