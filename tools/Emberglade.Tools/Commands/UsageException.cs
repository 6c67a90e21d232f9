namespace Emberglade.Tools.Commands;

/// <summary>A command was given arguments that it does not take.</summary>
sealed class UsageException(string message) : Exception(message);
