namespace Emberglade.Game.Dragons.Minigames.Quizzes;

/// <summary>Asks for the dragon's element, among those of all breeds.</summary>
public sealed class GuessMyElementMinigameStep : GuessingMinigameStep
{
    public override void Begin()
    {
        Ask(ElementOf(Dragon.DragonClass), DragonClass.dragonClassesById.Values.Select(ElementOf), "Not element elements exist");
        base.Begin();
    }

    static UIGuessingGamePanel.Answer ElementOf(DragonClass breed) => new(breed.elementName, breed.elementIcon, Color.White);
}
