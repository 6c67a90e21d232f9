namespace Emberglade.Game.Foundation.Interface.Dragging;

/// <summary>Holds the picture of what is being dragged.</summary>
public sealed class UIDragIcon : Component
{
    [Authored] public Image icon = null!;
}
