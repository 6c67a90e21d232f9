using System.Text;

namespace Emberglade.Engine.Platform;

/// <summary>A folder of the file system, made when it is first written to. No name can lead out of it.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) + Path.DirectorySeparatorChar;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    public void WriteText(string name, string text)
    {
        string file = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string source, string target, string? backup = null)
    {
        if (backup is not null && Exists(target)) File.Replace(PathOf(source), PathOf(target), PathOf(backup));
        else Move(source, target);
    }

    public void Copy(string source, string target) => File.Copy(PathOf(source), PathOf(target), overwrite: true);

    public void Move(string source, string target) => File.Move(PathOf(source), PathOf(target), overwrite: true);

    public void Delete(string name)
    {
        if (Exists(name)) File.Delete(PathOf(name));
    }

    public IReadOnlyList<string> List(string pattern) =>
        Directory.Exists(root)
            ? [.. Directory.GetFiles(root, pattern).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)]
            : [];

    public string PathOf(string name)
    {
        string full = Path.GetFullPath(name, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : throw new IOException($"\"{name}\" lies outside its folder.");
    }
}
