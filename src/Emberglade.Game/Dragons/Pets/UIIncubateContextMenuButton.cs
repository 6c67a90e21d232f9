namespace Emberglade.Game.Dragons.Pets;

/// <summary>Opens the crossbreed screen from an incubator.</summary>
public sealed class UIIncubateContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "incubate";

    public override void OnTap() => UIHatcheryMenu.instance.ShowForSelection();
}
