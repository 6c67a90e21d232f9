namespace Emberglade.Playtest.Abuse;

/// <summary>A folder whose reads or writes fail on demand.</summary>
public sealed class FaultyFolder(IFolder real) : IFolder
{
    public IOException? ReadFault { get; set; }

    /// <summary>Thrown instead of writing, which leaves the folder as a failed write on a disk does.</summary>
    public Exception? WriteFault { get; set; }

    public string ReadText(string name, int mostBytes = IFolder.MostBytes) =>
        ReadFault is null ? real.ReadText(name, mostBytes) : throw ReadFault;

    public void WriteText(string name, string text, string? backup = null)
    {
        if (WriteFault is not null)
            throw WriteFault;
        real.WriteText(name, text, backup);
    }

    public bool Exists(string name) => real.Exists(name);

    public void Copy(string source, string target) => real.Copy(source, target);

    public void Move(string source, string target) => real.Move(source, target);

    public void Delete(string name) => real.Delete(name);

    public IReadOnlyList<string> List(string pattern) => real.List(pattern);

    public string PathOf(string name) => real.PathOf(name);
}
