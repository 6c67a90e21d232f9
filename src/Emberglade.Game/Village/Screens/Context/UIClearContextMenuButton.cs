namespace Emberglade.Game.Village.Screens.Context;

/// <summary>What a cloud offers. It is never seen, because the context menu stays shut for clouds.</summary>
public sealed class UIClearContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "clear";

    public override void OnTap() { }
}
