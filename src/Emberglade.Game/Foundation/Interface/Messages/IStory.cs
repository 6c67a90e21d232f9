namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>The story that the tutorials tell: a notice of what befell the village waits for it, rather than show under it.</summary>
public interface IStory
{
    /// <summary>Whether a story holds the player between its lines, or in a close-up that comes before one.</summary>
    static bool IsOn => PerWorld.Find<IStory>()?.IsHoldingPlayer == true;

    bool IsHoldingPlayer { get; }
}
