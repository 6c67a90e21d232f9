namespace Emberglade.Playtest.Playing;

/// <summary>The player could not do, or did not see, what a test asked for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
