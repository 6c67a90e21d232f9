namespace Emberglade.Game.Foundation.Core;

/// <summary>Facts about this release of the game.</summary>
public static class Application
{
    /// <summary>Set by hand: any change to it wipes every player's saved game.</summary>
    public const string Version = "1.0.0";
}
