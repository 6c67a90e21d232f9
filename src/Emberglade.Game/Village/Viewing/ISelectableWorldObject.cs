namespace Emberglade.Game.Village.Viewing;

/// <summary>Something in the village that the context menu can select and describe.</summary>
public interface ISelectableWorldObject
{
    void OnSelect();

    void OnDeselect();

    string UniqueIdentifier { get; }

    /// <summary>Types derived from <see cref="UIContextMenuButton"/>.</summary>
    IReadOnlyList<Type> SupportedContextMenuButtons { get; }

    string ContextMenuDisplayName { get; }
    string ContextMenuLevelLabel { get; }
    string ContextMenuDescription { get; }
}
