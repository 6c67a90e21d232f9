namespace Emberglade.Game.Persistence;

/// <summary>A file of the save format, in the data folder or in the package.</summary>
public sealed record SaveLocation(IFolder Folder, string Name)
{
    public bool Exists => Folder.Exists(Name);

    public override string ToString() => Folder.PathOf(Name);
}
