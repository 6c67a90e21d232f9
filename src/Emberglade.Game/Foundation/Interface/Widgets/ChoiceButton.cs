namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>
/// The button that makes the option on show the chosen one. While that option is already chosen it says so, so that a press is
/// seen to have worked and an unneeded one is not asked for.
/// </summary>
public static class ChoiceButton
{
    /// <param name="part">The button, or any object above or below it.</param>
    /// <param name="verb">The caption that asks, such as Choose.</param>
    /// <param name="done">The caption once chosen, such as Chosen.</param>
    public static void ShowChosen(SceneObject part, bool isChosen, string verb, string done)
    {
        var button = part.FindAbove<Button>() ?? part.FindBelow<Button>(includeInactive: true);
        if (button?.Host.FindBelow<Label>(includeInactive: true) is { } caption)
            caption.Text = isChosen ? done : verb;
    }
}
