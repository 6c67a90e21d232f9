namespace Emberglade.Game.Dragons.Minigames.Quizzes;

/// <summary>Asks for the dragon's favourite colour, which follows from its nickname and so never changes.</summary>
public sealed class GuessMyFavoriteColorMinigameStep : GuessingMinigameStep
{
    // The order decides every dragon's favourite.
    static readonly (string Name, Color Swatch)[] Colors =
    [
        ("Red", new(1, 0, 0)), ("Green", new(0, 1, 0)), ("Blue", new(0, 0, 1)),
        ("Yellow", new(1, 235 / 255f, 4 / 255f)), ("Black", new(0, 0, 0)), ("White", new(1, 1, 1)),
        ("Pink", new(1, 0, 1)), ("Grey", new(0.5f, 0.5f, 0.5f)), ("Cyan", new(0, 1, 1)),
    ];

    /// <summary>Tinted with each answer's colour.</summary>
    [Authored] public Sprite swatchSprite = null!;

    public static int SelectCorrectAnswerColorIndex(string nickname) => nickname.Sum(unit => unit) % Colors.Length;

    public override void Begin()
    {
        var answers = Colors.Select(color => new UIGuessingGamePanel.Answer(color.Name, swatchSprite, color.Swatch)).ToList();
        Ask(answers[SelectCorrectAnswerColorIndex(Dragon.dragonNickname)], answers, "Not enough color choice exist");
        base.Begin();
    }
}
