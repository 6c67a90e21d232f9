namespace Emberglade.Game.Persistence;

/// <summary>A file of the save format, in the data folder or in the package.</summary>
public sealed record SaveLocation(IFolder Folder, string Name)
{
    public bool Exists => Folder.Exists(Name);

    /// <exception cref="IOException">The file is missing, unreadable, or larger than any village.</exception>
    public string ReadText() => Folder.ReadText(Name, SaveFormat.MostBytes);

    public override string ToString() => Folder.PathOf(Name);
}
