using System.Globalization;

namespace Emberglade.Desktop.Machine;

/// <summary>The log on disk. When the file outgrows its limit the older half goes; when it cannot be written, nothing happens.</summary>
public sealed class LogFile(string path, int mostBytes = 1 << 20)
{
    public const string Name = "emberglade.log";

    readonly Lock gate = new();

    public void Write(LogEntry entry)
    {
        string text = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {entry}\n");
        try
        {
            lock (gate)
            {
                File.AppendAllText(path, text);
                if (new FileInfo(path).Length > mostBytes) KeepNewerHalf();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this.
        }
    }

    void KeepNewerHalf()
    {
        var tail = File.ReadAllBytes(path).AsSpan(^(mostBytes / 2));
        FileReplacement.Write(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
