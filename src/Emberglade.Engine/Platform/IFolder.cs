namespace Emberglade.Engine.Platform;

/// <summary>A folder of files known by bare names.</summary>
public interface IFolder
{
    /// <summary>Far more than any file that the game reads; a larger one is refused rather than read into memory.</summary>
    const int MostBytes = 64 << 20;

    bool Exists(string name);

    /// <exception cref="IOException">The file is missing, unreadable, or holds more than the given number of bytes.</exception>
    string ReadText(string name, int mostBytes = MostBytes);

    /// <summary>
    /// Returns once the text is on the disk. It is written beside the file and then put in its place, so a write that fails leaves
    /// the file as it was and nothing else behind. What the file held is kept as the backup, if one is named.
    /// </summary>
    void WriteText(string name, string text, string? backup = null);

    /// <summary>Overwrites the target.</summary>
    void Copy(string source, string target);

    /// <summary>Overwrites the target.</summary>
    void Move(string source, string target);

    /// <summary>Deleting a missing file is harmless.</summary>
    void Delete(string name);

    /// <summary>The bare names that match a pattern such as "*.dat", in ordinal order.</summary>
    IReadOnlyList<string> List(string pattern);

    string PathOf(string name);
}
