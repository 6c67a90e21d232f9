/*
 * Puts three menus on layers of their own: the store, which gets its bare component and no layout
 * here, the offer to finish a job at once, and the offer to cover a shortage. The last two follow
 * one pattern, a purple panel whose nodes are stored in the component, with the price laid into
 * the face of the button that pays.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The popups that ask for gems.</summary>
static class GemScreens
{
    public static void Add(SceneObject menus)
    {
        menus.AddLayer("Store").Host.Add<UIStoreMenu>();
        AddSpeedUp(menus);
        AddPayWithGems(menus);
    }

    static void AddSpeedUp(SceneObject menus)
    {
        var menu = menus.AddLayer("Speed Up Menu").Host.Add<UISpeedUpMenu>();
        var panel = menu.AddPanel("Speed Up", 760, onClose: menu.Hide, hue: Hue.Purple);
        menu.root = panel.Root;
        panel.Body.AddIcon(Icons.Expedite, 160).Rocking();
        menu.inProgressLabel = panel.Body.AddLabel("", TextStyle.Heading).Wide(660);
        menu.timeRemainingLabel = panel.Body.AddLabel();
        // The price is part of the button's face, so the menu keeps its icon and label to update
        // them there.
        var cost = panel.Body.AddButton("Finish now", menu.OnTapFinish, Hue.Purple, width: 440).Face().AddCost(Icons.Gem);
        (menu.gemIcon, menu.costQuantityLabel) = (cost.Icon, cost.Label);
    }

    static void AddPayWithGems(SceneObject menus)
    {
        var menu = menus.AddLayer("Pay With Gems Menu").Host.Add<UIPayWithGemsMenu>();
        var panel = menu.AddPanel("A Little Short", 760, onClose: menu.Hide, hue: Hue.Purple);
        menu.root = panel.Root;
        menu.resourceNeedLabel = panel.Body.AddLabel("", TextStyle.Heading).Wide(660);
        panel.Body.AddLabel("Make up the rest with gems?");
        menu.gemCostLabel = panel.Body.AddButton("Buy", menu.OnTapProceedButton, Hue.Purple, width: 340).Face().AddCost(Icons.Gem).Label;
    }
}
