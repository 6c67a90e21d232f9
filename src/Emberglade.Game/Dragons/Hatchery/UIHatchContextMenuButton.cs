namespace Emberglade.Game.Dragons.Hatchery;

/// <summary>Opens the crossbreed screen under the name "hatch".</summary>
public sealed class UIHatchContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "hatch";

    public override void OnTap() => UIHatcheryMenu.instance.ShowForSelection();
}
