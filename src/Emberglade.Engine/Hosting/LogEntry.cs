namespace Emberglade.Engine.Hosting;

/// <summary>One line of the log. Only errors and exceptions have a stack.</summary>
public sealed record LogEntry(LogSeverity Severity, string Message, string Stack)
{
    public bool IsError => Severity >= LogSeverity.Error;

    public override string ToString() => $"{Severity}: {Message}\n{Stack}".TrimEnd();
}
