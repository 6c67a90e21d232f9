namespace Emberglade.Engine.Hosting;

public enum LogSeverity { Info, Warning, Error, Exception }
