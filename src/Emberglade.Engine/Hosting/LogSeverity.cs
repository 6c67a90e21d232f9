namespace Emberglade.Engine.Hosting;

/// <summary>How grave a log entry is. The last two count as errors.</summary>
public enum LogSeverity { Info, Warning, Error, Exception }
