/*
 * Keeps opened menus in a list whose last entry is the current one. ShowMenu hides that entry
 * before showing the next menu, and GoBack drops it and shows the one beneath. Both then call
 * UpdateNavigation, which derives the buttons and the bar from the stack alone.
 */
namespace Emberglade.Game.Foundation.Interface.Panels;

/// <summary>A back-stack of menus with back and close buttons and a bottom navigation bar.</summary>
public sealed class UIMenuHistoryManager : Component
{
    [Authored] public SceneObject backButton = null!;
    [Authored] public SceneObject closeButton = null!;
    [Authored] public SceneObject bottomNavigationBar = null!;

    readonly List<IUIMenu> menuHistoryStack = [];

    public IUIMenu? currentMenu => menuHistoryStack.LastOrDefault();
    public int historyStackSize => menuHistoryStack.Count;

    protected override void OnCreate() => UpdateNavigation();

    public void ShowMenu(IUIMenu menu, bool keepInHistory)
    {
        currentMenu?.Hide();
        if (keepInHistory)
            menuHistoryStack.Add(menu);
        menu.Show();
        UpdateNavigation();
    }

    public void GoBack()
    {
        if (historyStackSize <= 1)
        {
            Log.Info("Cannot go back if <= 1 menus are in the history");
            return;
        }
        // With menus A and B listed, B is hidden and removed, A is shown again, and the count of 1
        // turns both buttons off.
        menuHistoryStack[^1].Hide();
        menuHistoryStack.RemoveAt(historyStackSize - 1);
        menuHistoryStack[^1].Show();
        UpdateNavigation();
    }

    public bool RemoveMenuFromHistory(IUIMenu menu, bool shouldHide)
    {
        if (shouldHide)
            menu.Hide();
        return menuHistoryStack.Remove(menu);
    }

    public void ClearHistory(bool shouldHideCurrentMenu)
    {
        if (shouldHideCurrentMenu)
            currentMenu?.Hide();
        menuHistoryStack.Clear();
    }

    void UpdateNavigation()
    {
        backButton.SetActive(historyStackSize > 1);
        closeButton.SetActive(historyStackSize > 1);
        // An empty stack has no current menu, so the bar shows by default.
        bottomNavigationBar.SetActive(currentMenu?.shouldShowBottomHUD ?? true);
    }
}
