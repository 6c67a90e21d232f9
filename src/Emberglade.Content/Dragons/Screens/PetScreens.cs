/*
 * Builds the announcement of a newly hatched pet and the menu for choosing among pets. AddReveal
 * puts its component on a separate canvas and keeps the visible part in a hidden child layer,
 * which the component holds as its root. AddMenu fills a UIPetSelectMenu with a shelf, texts and a
 * button, gives it PetCell as the option template, and adds the dock button that opens it. The two
 * do not depend on each other.
 */
namespace Emberglade.Content.Dragons.Screens;

/// <summary>The pet reveal and the pet menu.</summary>
public static class PetScreens
{
    /// <summary>On a canvas of its own, because the village's takes no presses while the camera is zoomed on the incubator.</summary>
    public static void AddReveal(SceneObject village)
    {
        var reveal = village.AddCanvas("Pet Reveal", CanvasOrder.Scene).Host.Add<UIPetReveal>();
        // Only this child is hidden, not the canvas with the component, so the reveal can still
        // run and switch its root on.
        var root = reveal.AddLayer("Root").With(new Spotlight()).Hidden();
        // Takes the presses that miss the card without darkening the scene behind it.
        root.AddBlocker(dims: false);
        // Level with the task card, which a narrow window brings under it: the referee moves it down clear of the HUD.
        root.AddRibbon("A new pet!", 560, Hue.Teal).Frame().At(Alignment.Top, 0, -184).PoppingIn(fromScale: 0)
            .With(new Refereed { Rank = ScreenRanks.Announcement });
        var card = root.AddColumn(spacing: 10).At(Alignment.Bottom, 0, 50).PoppingIn();
        reveal.petNameLabel = card.AddLabel("", TextStyle.Banner);
        card.AddButton("Welcome!", reveal.Hide, width: 340);
        reveal.root = root.Host;
    }

    public static void AddMenu(MainScene scene)
    {
        var menu = scene.Menus.AddLayer("Pet Menu").Host.Add<UIPetSelectMenu>();
        var panel = menu.AddPanel("Pets", 860, onClose: menu.Hide, hue: Hue.Teal);
        var shelf = panel.Body.AddWell(770, 260);
        // Added before the row of pets, so it stays behind them as a faint backdrop and shows
        // through when the row is empty.
        shelf.AddIcon(Icons.PetEgg, 120).Tinted(Theme.Paper.WithAlpha(0.35f));

        menu.root = panel.Root;
        // The well is 260 high for cells of 220. Three cells take 660 of its 770 width, leaving
        // 110 for the gaps.
        menu.petOptionContainer = shelf.AddRow().Host;
        menu.petOptionPrefab = PetCell();
        (menu.noPetTitle, menu.noPetText) = ("No pets yet", "A pet egg hatches in the incubator.");
        (menu.pickTitle, menu.pickText) = ("Your pets", "Tap a pet to meet it.");
        // Reads the text just assigned above, so the menu's texts must be set before the labels
        // are built.
        menu.petNameLabel = panel.Body.AddLabel(menu.noPetTitle, TextStyle.Heading);
        menu.petDescriptionText = panel.Body.AddLabel(menu.noPetText).Sized(740, 90);
        var choose = panel.Body.AddButton("Choose", menu.OnTapSelectButton);
        choose.BindRefusal(menu.ExplainSelectHold);
        // BindRefusal works on the button, while the menu gets only its face, the part to
        // recolour.
        menu.selectButtonBackground = choose.Face();
        scene.Dock(HudDock.Bottom).AddTileButton(Icons.Pets, "Pets", menu.Show, size: 144).PointableFromTheLeft(DragonTags.PetsButton);
    }

    static UIPetOption PetCell()
    {
        var card = Containers.Template("Pet", 220, 220).Backed(Surfaces.Card).With(new TutorialTarget());
        var cell = card.Host.Add(new UIPetOption
        {
            portrait = card.AddIcon(null, 190).At(Alignment.Center, 0, 4),
            selectedIndicator = card.AddSelection().Host,
            activeIndicator = card.AddIcon(Icons.Tick, 72).At(Alignment.BottomRight, -4, 8).Hidden().Host,
        });
        card.Tappable(cell.OnTap);
        return cell;
    }
}
