namespace Emberglade.Tools.Studio;

/// <summary>Something to take pictures of. Its name is what a filter matches, and begins the names of its files.</summary>
abstract record GalleryEntry(string Name)
{
    public abstract void Shoot(Photographer photographer);
}
