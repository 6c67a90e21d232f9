namespace Emberglade.Game.Village.Viewing;

/// <summary>Something that reacts to a tap.</summary>
public interface ITappable
{
    void OnTap();
}
