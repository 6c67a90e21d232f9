namespace Emberglade.Game.Foundation.Interface.Lists;

/// <summary>A reusable row of a <see cref="UITableView"/>.</summary>
public interface IUITableViewCell
{
    LayoutRect rectTransform { get; }
}
