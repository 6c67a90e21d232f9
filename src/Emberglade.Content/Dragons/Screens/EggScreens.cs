/*
 * Builds the callouts that float over eggs, the incubator and the breeding grounds, and the menu
 * for a single egg. Each floater method gets a typed component and its root from
 * FloaterViews.Floater, hangs widgets on the root, stores them in the component's fields and
 * returns it for the caller to place. AddEggMenu instead attaches its menu straight to the given
 * layer parent. Widgets for states that exclude each other are all built up front, many of them
 * hidden, and the components hold references to switch them.
 */
namespace Emberglade.Content.Dragons.Screens;

/// <summary>The floaters of eggs, the incubator and the breeding grounds, and the egg menu.</summary>
public static class EggScreens
{
    const float Width = FloaterViews.CalloutWidth, Height = FloaterViews.CalloutHeight;

    public static UIDragonEggFloatingDisplay EggFloater()
    {
        var floater = FloaterViews.Floater<UIDragonEggFloatingDisplay>("Egg Floater", Width, Height, out var root);
        floater.Host.Add(new TutorialTarget { arrowDirection = TutorialTarget.ArrowDirection.Down });
        // Starts without a picture; the two candidates, checkmarkIcon and hatchIcon, are handed
        // over below.
        floater.icon = root.AddCallout(null, floater.OnTap);
        // The node is the frame around the icon, so switching it takes the callout's backing along
        // with the picture.
        floater.canHatchIndicatorNode = floater.icon.Frame().Host;

        var bar = root.AddBar(180, 42, Hue.Orange);
        bar.Root.At(Alignment.Bottom).AddIcon(Icons.Clock, 56).On(Alignment.Left);
        floater.progressViewNode = bar.Root.Host;
        floater.progressBar = bar.Root.Host.Add(new UIProgressBar { fill = bar.Fill });
        floater.timeRemainingLabel = bar.Label;
        // Shares the bottom edge with the progress bar, so the two would overlap if shown
        // together; this one starts hidden.
        floater.needsNestNode = root.AddTag("Needs its nest", Hue.Orange).Frame().At(Alignment.Bottom).Hidden().Host;
        floater.checkmarkIcon = Icons.Incubate;
        floater.hatchIcon = Icons.Hatch;
        // The offscreen indicator is an object of its own, so it needs its own HeldBack; the one
        // on the floater would not cover it.
        floater.offscreenIndicatorPrefab = FloaterViews.OffscreenIndicator().With(new HeldBack { Until = Milestones.Mill });
        return floater.With(new HeldBack { Until = Milestones.Mill });
    }

    public static UIIncubatorFloatingDisplay IncubatorFloater()
    {
        var floater = FloaterViews.Floater<UIIncubatorFloatingDisplay>("Incubator Floater", Width, Height, out var root);
        // The anchor hangs high over so small a building.
        root.With(new LoweredInWorld { Units = 3.4f }).With(new HeldBack { Until = Milestones.Market });
        floater.canIncubateIcon = root.AddCallout(Icons.Incubate, floater.OnTap);
        floater.canIncubateView = floater.canIncubateIcon.Frame().Host;
        // Both callouts sit in the same spot and report to the same OnTap, so the component itself
        // must tell incubating from hatching.
        floater.canHatchIcon = root.AddCallout(null, floater.OnTap);
        floater.canHatchView = floater.canHatchIcon.Frame().Host;

        var countdown = root.AddCounter(Icons.Clock);
        floater.incubateView = countdown.Root.At(Alignment.Bottom).Host;
        floater.timeRemainingLabel = countdown.Label;
        return floater;
    }

    /// <summary>
    /// LoweredInWorld takes a negative value here, which raises the callout 2.6 units, the opposite
    /// of the incubator's 3.4 down.
    /// </summary>
    public static UIBreedingGroundsFloatingDisplay BreedingGroundsFloater()
    {
        var floater = FloaterViews.Floater<UIBreedingGroundsFloatingDisplay>("Breeding Grounds Floater", Width, Height, out var root);
        // The anchor is on the ground.
        root.With(new LoweredInWorld { Units = -2.6f });
        root.AddCallout(Icons.Breed, floater.OnTap);
        return floater;
    }

    public static void AddEggMenu(SceneObject menus)
    {
        var menu = menus.AddLayer("Egg Menu").Host.Add<UIDragonEggMenu>();
        var panel = menu.AddPanel("Dragon Egg", 720, onClose: menu.Hide, dims: false);
        menu.root = panel.Root;
        menu.eggImage = panel.Body.AddIcon(Icons.Egg, 280).Rocking().Host;
        menu.noEggImage = panel.Body.AddIcon(Icons.Question, 160).Hidden().Host;
        menu.eggQuantityLabel = panel.Body.AddLabel("", TextStyle.Strong).Stretched();
        // This section and the three after it start hidden, so the body shows only the egg and its
        // quantity until the menu reveals one.
        menu.startIncubatingSection = panel.Body.AddButton("Incubate", menu.OnTapIncubate).Hidden().Host;
        menu.incubationInProgressSection = panel.Body.AddLabel("Keeping warm...").Hidden().Host;
        menu.hatchSection = panel.Body.AddButton("Hatch", menu.OnTapHatch).Hidden().Host;
        menu.findEggsSection = panel.Body.AddLabel("Goblins hide eggs in their dens.").Hidden().Host;
    }
}
