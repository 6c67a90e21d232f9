namespace Emberglade.Game.Foundation.Conditions;

/// <summary>A tutorial's element that waits for the player to press a <see cref="TutorialTarget"/>.</summary>
public interface ITutorialListener
{
    /// <summary>The target has been pressed.</summary>
    void Continue();
}
