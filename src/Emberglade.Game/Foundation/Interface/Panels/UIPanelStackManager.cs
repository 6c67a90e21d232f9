/*
 * Lists panels in the order UIPanel.Show adds them, so the last is topmost, until UIPanel.Hide
 * takes them out. HideAllPanels works through each panel's own Hide, which calls back into
 * MarkInactive. OnCreate must register the instance before a panel opens.
 */
namespace Emberglade.Game.Foundation.Interface.Panels;

/// <summary>The list of open panels.</summary>
public sealed class UIPanelStackManager : Component
{
    /// <summary>Oldest first.</summary>
    public readonly List<UIPanel> activePanelStack = [];

    public static UIPanelStackManager instance => PerWorld.Get<UIPanelStackManager>();

    protected override void OnCreate() => PerWorld.Set(this);

    public void MarkActive(UIPanel panel) => activePanelStack.Add(panel);

    public void MarkInactive(UIPanel panel)
    {
        if (activePanelStack.Count == 0)
            throw new InvalidOperationException($"Trying to mark panel {panel.Host.Name} inactive when none are listed as active");
        activePanelStack.Remove(panel);
    }

    public UIPanel? GetTopmostActivePanel() => activePanelStack.Count > 0 ? activePanelStack[^1] : null;

    /// <summary>Hides the panels that are open now, newest first.</summary>
    public void HideAllPanels()
    {
        // Loops over a copy, because UIPanel.Hide removes the panel from the list and so shortens
        // it during the loop.
        var open = activePanelStack.ToArray();
        for (var index = open.Length - 1; index >= 0; index--)
            open[index].Hide();
    }

    /// <summary>Only panels that are menus count.</summary>
    public bool HaveAnyPanelsOpen() => activePanelStack.Exists(static panel => panel.IsMenu);
}
