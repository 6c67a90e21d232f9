namespace Emberglade.Game.Dragons.Minigames.Quizzes;

/// <summary>Asks which of three answers fits the dragon. A wrong one loses the minigame.</summary>
public abstract class GuessingMinigameStep : FaceToFaceMinigameStep
{
    const int FewestWrongAnswers = 3;

    protected void Ask(UIGuessingGamePanel.Answer correct, IEnumerable<UIGuessingGamePanel.Answer> options, string complaintIfTooFew)
    {
        var wrong = options.Except([correct]).ToList();
        if (wrong.Count < FewestWrongAnswers) throw new BrokenParametersException(complaintIfTooFew);
        Chance.Shuffle(wrong);
        UIGuessingGamePanel.instance.Show(correct, wrong[0], wrong[1], Dragon.Animator, Worker.animator, EndWithResult);
    }
}
