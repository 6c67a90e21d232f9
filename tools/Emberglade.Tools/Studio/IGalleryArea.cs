namespace Emberglade.Tools.Studio;

/// <summary>The gallery's entries for one area of the game. Writing the class is enough to add them.</summary>
interface IGalleryArea
{
    IEnumerable<GalleryEntry> Entries();
}
