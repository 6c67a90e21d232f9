/*
 * Lays an in-memory overlay over another folder: reads consult the dictionary of changes first and
 * fall through to the folder beneath for names it lacks. Writing, copying, moving and deleting
 * alter only that dictionary. One lock guards it, and methods that call one another while holding
 * it rely on its being reentrant.
 */
using System.IO.Enumeration;
using System.Text;

namespace Emberglade.Desktop.Machine;

/// <summary>
/// Reads the files of another folder and keeps whatever is written to it in memory, so that a world can play on the player's own
/// files without changing them.
/// </summary>
public sealed class ScratchFolder(IFolder under) : IFolder
{
    // A null text marks a file deleted here.
    readonly Dictionary<string, string?> changed = [];
    readonly Lock gate = new();

    public bool Exists(string name)
    {
        lock (gate) return changed.TryGetValue(name, out var text) ? text is not null : under.Exists(name);
    }

    public string ReadText(string name, int mostBytes = IFolder.MostBytes)
    {
        lock (gate)
        {
            if (!changed.TryGetValue(name, out var text)) return under.ReadText(name, mostBytes);
            if (text is null) throw new FileNotFoundException($"\"{name}\" was deleted.", name);
            // The limit counts UTF-8 bytes, not characters: "é" takes two.
            if (Encoding.UTF8.GetByteCount(text) > mostBytes) throw new IOException($"\"{name}\" holds more than the {mostBytes} bytes that it may.");
            return text;
        }
    }

    public void WriteText(string name, string text, string? backup = null)
    {
        lock (gate)
        {
            // The backup must be taken before the new text replaces the old. If that read throws,
            // nothing has changed yet.
            if (backup is not null && Exists(name)) changed[backup] = ReadText(name);
            changed[name] = text;
        }
    }

    public void Copy(string source, string target)
    {
        lock (gate) changed[target] = ReadText(source);
    }

    public void Move(string source, string target)
    {
        lock (gate)
        {
            changed[target] = ReadText(source);
            changed[source] = null;
        }
    }

    public void Delete(string name)
    {
        // Recorded even for a name that exists nowhere, so deleting a missing file raises no
        // error.
        lock (gate) changed[name] = null;
    }

    public IReadOnlyList<string> List(string pattern)
    {
        lock (gate)
        {
            // A set, so that a file beneath that was also rewritten here is listed once.
            var names = new SortedSet<string>(under.List(pattern), StringComparer.Ordinal);
            foreach (var (name, text) in changed)
                if (text is null) names.Remove(name);
                else if (FileSystemName.MatchesSimpleExpression(pattern, name)) names.Add(name);
            return [.. names];
        }
    }

    public string PathOf(string name) => under.PathOf(name);
}
