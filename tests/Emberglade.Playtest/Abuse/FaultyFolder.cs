namespace Emberglade.Playtest.Abuse;

/// <summary>A folder whose reads or writes fail on demand.</summary>
public sealed class FaultyFolder(IFolder real) : IFolder
{
    public IOException? ReadFault { get; set; }

    /// <summary>Thrown when half of the text has been written.</summary>
    public Exception? WriteFault { get; set; }

    public string ReadText(string name) => ReadFault is null ? real.ReadText(name) : throw ReadFault;

    public void WriteText(string name, string text)
    {
        real.WriteText(name, WriteFault is null ? text : text[..(text.Length / 2)]);
        if (WriteFault is not null)
            throw WriteFault;
    }

    public bool Exists(string name) => real.Exists(name);

    public void Replace(string source, string target, string? backup = null) => real.Replace(source, target, backup);

    public void Copy(string source, string target) => real.Copy(source, target);

    public void Move(string source, string target) => real.Move(source, target);

    public void Delete(string name) => real.Delete(name);

    public IReadOnlyList<string> List(string pattern) => real.List(pattern);

    public string PathOf(string name) => real.PathOf(name);
}
