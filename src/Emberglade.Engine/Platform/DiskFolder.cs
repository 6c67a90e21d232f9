/*
 * Reads, writes and lists text files below one root folder. PathOf turns each name into a full
 * path and throws if it falls outside the root, before the file is touched. Writing goes through
 * FileReplacement, which needs the folder to exist already.
 */
using System.Text;

namespace Emberglade.Engine.Platform;

/// <summary>A folder of the file system, made when it is first written to. No name can lead out of it.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    /// <summary>
    /// The closing separator keeps a sibling from passing the prefix test in PathOf: "/data/save/"
    /// does not begin "/data/saves/a".
    /// </summary>
    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) + Path.DirectorySeparatorChar;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadText(string name, int mostBytes = IFolder.MostBytes)
    {
        using var stream = File.OpenRead(PathOf(name));
        if (stream.Length > mostBytes)
            throw new IOException($"\"{name}\" holds {stream.Length} bytes, more than the {mostBytes} that it may.");
        // Only what was measured is read, should the file grow meanwhile.
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        // Read as UTF-8 unless a byte order mark says otherwise; the mark itself is left out of
        // the text.
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public void WriteText(string name, string text, string? backup = null)
    {
        string file = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        FileReplacement.Write(file, Encoding.UTF8.GetBytes(text), backup is null ? null : PathOf(backup));
    }

    public void Copy(string source, string target) => File.Copy(PathOf(source), PathOf(target), overwrite: true);

    public void Move(string source, string target) => File.Move(PathOf(source), PathOf(target), overwrite: true);

    public void Delete(string name)
    {
        // File.Delete ignores a missing file but throws for a missing folder, which is the state
        // before the first write.
        if (Exists(name)) File.Delete(PathOf(name));
    }

    public IReadOnlyList<string> List(string pattern) =>
        Directory.Exists(root)
            ? [.. Directory.GetFiles(root, pattern).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)]
            : [];

    public string PathOf(string name)
    {
        // Resolves ".." and rooted names first, so the comparison sees where the name really
        // leads.
        string full = Path.GetFullPath(name, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : throw new IOException($"\"{name}\" lies outside its folder.");
    }
}
