namespace Emberglade.Game.Foundation.Core;

/// <summary>Authored data is missing or inconsistent. The message names the object and the value.</summary>
public sealed class BrokenParametersException : Exception
{
    public BrokenParametersException() { }

    public BrokenParametersException(string message) : base(message) { }

    public BrokenParametersException(string message, Exception inner) : base(message, inner) { }
}
