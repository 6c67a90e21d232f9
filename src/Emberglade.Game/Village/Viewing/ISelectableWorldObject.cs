namespace Emberglade.Game.Village.Viewing;

/// <summary>Something in the village that the context menu can select and describe.</summary>
public interface ISelectableWorldObject
{
    void OnSelect();

    void OnDeselect();

    string UniqueIdentifier();

    /// <summary>Types derived from <see cref="UIContextMenuButton"/>.</summary>
    List<Type> SupportedContextMenuButtons();

    string ContextMenuDisplayName();
    string ContextMenuLevelLabel();
    string ContextMenuDescription();
}
