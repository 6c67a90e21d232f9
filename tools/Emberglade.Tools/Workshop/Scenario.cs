namespace Emberglade.Tools.Workshop;

/// <summary>Plays a world to the moments worth seeing, and calls <see cref="Photographer.Take"/> at each.</summary>
sealed record Scenario(string Name, Action<Photographer> Play) : GalleryEntry(Name)
{
    public override void Shoot(Photographer photographer) => Play(photographer);
}
