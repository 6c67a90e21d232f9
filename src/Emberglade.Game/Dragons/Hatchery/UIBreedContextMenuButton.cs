namespace Emberglade.Game.Dragons.Hatchery;

/// <summary>Opens the crossbreed screen from the breeding grounds.</summary>
public sealed class UIBreedContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "breed";

    public override void OnTap()
    {
        UIHatcheryMenu.instance.ShowForSelection();
        Structure.selection = null;
    }
}
