namespace Emberglade.Engine.Platform;

/// <summary>Whole text files in one folder. Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFolder
{
    bool Exists(string name);
    string ReadText(string name);

    /// <summary>Returns once the text is on the disk.</summary>
    void WriteText(string name, string text);

    /// <summary>Gives the source the target's name in one operation. What the target held is kept as the backup, if one is named.</summary>
    void Replace(string source, string target, string? backup = null);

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
