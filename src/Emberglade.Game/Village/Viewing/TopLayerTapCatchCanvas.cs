namespace Emberglade.Game.Village.Viewing;

/// <summary>A full-screen layer above everything else that swallows every press.</summary>
public sealed class TopLayerTapCatchCanvas : Component
{
    public Action? onTap;

    public void OnTap() => onTap?.Invoke();
}
