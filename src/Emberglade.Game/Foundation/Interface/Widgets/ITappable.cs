namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Something that reacts to a tap.</summary>
public interface ITappable
{
    void OnTap();
}
