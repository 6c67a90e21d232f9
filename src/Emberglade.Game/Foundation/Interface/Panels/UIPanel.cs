namespace Emberglade.Game.Foundation.Interface.Panels;

/// <summary>A menu that covers the village and is listed in the panel stack while it is open.</summary>
public class UIPanel : Component
{
    [Authored] public SceneObject root = null!;

    /// <summary>Whether it counts among the open menus, which keep speech and guides waiting.</summary>
    public virtual bool IsMenu => true;

    public virtual bool IsActive() => root.IsActiveSelf;

    public virtual void Show()
    {
        UIPanelStackManager.instance.MarkActive(this);
        root.SetActive(true);
    }

    public virtual void Hide()
    {
        UIPanelStackManager.instance.MarkInactive(this);
        root.SetActive(false);
    }
}
