namespace Emberglade.Engine.Platform;

/// <summary>
/// Writes a file beside its place and then moves it in, so that a reader finds either the old file or the whole new one, and a
/// full disk or a sudden end leaves the old one standing.
/// </summary>
public static class FileReplacement
{
    public const string Extension = ".writing";

    /// <param name="backup">Where what the file held is kept, if anywhere.</param>
    /// <exception cref="IOException">Nothing was replaced, and nothing of the attempt is left.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        string beside = path + Extension;
        try
        {
            using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            if (backup is not null && File.Exists(path)) File.Replace(beside, path, backup);
            else File.Move(beside, path, overwrite: true);
        }
        catch
        {
            Forget(beside);
            throw;
        }
    }

    static void Forget(string beside)
    {
        try
        {
            File.Delete(beside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that refused the write may refuse this too; the next write replaces the rest.
        }
    }
}
