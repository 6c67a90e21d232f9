using System.Globalization;
using System.Text;

namespace Emberglade.Desktop.Machine;

/// <summary>
/// The log on disk. When the file outgrows its limit the older half goes; when a line cannot be written, the file is left as it was,
/// or not made at all, and nothing else happens.
/// </summary>
public sealed class LogFile(string path, int mostBytes = 1 << 20)
{
    public const string Name = "emberglade.log";

    readonly Lock gate = new();

    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {entry}\n"));
        try
        {
            lock (gate)
            {
                Append(line);
                if (new FileInfo(path).Length > mostBytes) KeepNewerHalf();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this.
        }
    }

    /// <summary>Unbuffered, so that a full disk fails the write itself and the part of the line that went in can be cut off again.</summary>
    void Append(byte[] line)
    {
        bool existed = File.Exists(path);
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        long before = stream.Length;
        try
        {
            stream.Write(line);
        }
        catch (IOException)
        {
            stream.SetLength(before);
            stream.Dispose();
            if (!existed) File.Delete(path);
            throw;
        }
    }

    void KeepNewerHalf()
    {
        var tail = File.ReadAllBytes(path).AsSpan(^(mostBytes / 2));
        FileReplacement.Write(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
