namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>Opens the start menu of the selected entrance, ready or not.</summary>
public sealed class UIExploreContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "explore";

    public override void OnTap()
    {
        var entrance = Structure.selection as DungeonEntrance;
        UIContextMenu.instance.Hide();
        if (entrance.IsAlive() && entrance.dungeon.IsAlive())
            entrance.ShowStartMenu();
    }
}
