/*
 * Lays out the build menu and hands its pieces to the components that run it. Add creates the
 * menu, its panel, one tab and a scrolling grid, then stores the grid's content and a card
 * template on the menu. Option and AddFooter build that template with blank labels and empty
 * icons, keeping each view in a field of UIBuildOption so that it can be filled and switched
 * later. Siblings added later lie over earlier ones, so the order of the calls decides what covers
 * what.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The catalogue of buildings: a grid of cards.</summary>
public static class BuildScreen
{
    const float CardWidth = 286, CardHeight = 350, FooterHeight = 62;

    /// <summary>The needs' lines together may hold four lines of the smallest words, as a dungeon's goal needs, clear of the lock.</summary>
    const float NeedHeight = 112;

    public static void Add(MainScene scene)
    {
        // The menu component comes before its panel because the panel closes through the menu's
        // own Hide.
        var menu = scene.Menus.AddLayer("Build Menu").Host.Add<UIBuildMenu>();
        var panel = menu.AddPanel("Build", Panels.MaxWidth, Panels.MaxHeight, menu.Hide, dims: false);
        menu.root = panel.Root;

        // Only the HUD's button brings the shared backdrop; a task's go button does not.
        var dim = panel.Root.Rect.AddImage(null).Tinted(Theme.Dim).Filling().Hidden().Host;
        // The dim is added after the panel's content, so it is moved to the front of the sibling
        // list to lie behind that content.
        dim.SiblingIndex = 0;
        panel.Root.Add(new StandIn { Picture = dim, For = [scene.Find<UITakeoverBG>().root] });

        menu.structures = scene.StructureTemplates;
        // The only tab is also the default one, and both fields must refer to the same object.
        menu.tabs = [menu.defaultTab = AddTab(panel.Body, "All buildings")];
        menu.scrollRect = panel.Body.AddGridList(3, CardWidth, CardHeight);
        menu.buildOptionContainer = menu.scrollRect.Content.Host;
        menu.buildOptionPrefab = Option();
        HudScreen.AddBuildButton(scene, menu);
    }

    /// <summary>An item's icon, with the player's stock against the amount needed.</summary>
    public static UIBuildMaterialDisplay AddMaterial(this Component parent, TextStyle style)
    {
        var cost = parent.AddCost(style: style);
        return cost.Root.Host.Add(new UIBuildMaterialDisplay { icon = cost.Icon, quantityLabel = cost.Label });
    }

    /// <summary>
    /// The blue image covers the grey backing when shown, and is added before the caption so as not
    /// to hide it. The cream overlay comes last and pales the whole tab, caption included.
    /// </summary>
    static UIBuildMenuTab AddTab(LayoutRect parent, string caption)
    {
        var tab = parent.AddBox(260, 48, "Tab").Backed(Hue.Grey.Tag).Host.Add<UIBuildMenuTab>();
        tab.onBG = tab.AddImage(Hue.Blue.Tag).Filling().Host;
        tab.AddLabel(caption, TextStyle.LightSmall).At(Alignment.Center, 0, 2);
        tab.offOverlay = tab.AddImage(Surfaces.Rounded).Tinted(Theme.Cream.WithAlpha(.4f)).Filling().Host;
        tab.Tappable(tab.OnTap);
        return tab;
    }

    /// <summary>
    /// The pale disabled overlay is added after the name and picture but before the habitat badge,
    /// the build time and the footer, so it washes out only the former. The info surface is added
    /// last and covers everything below the name, including the button that opens it, so a tap
    /// there reaches the surface.
    /// </summary>
    static UIBuildOption Option()
    {
        var card = Containers.Template("Build Option", CardWidth, CardHeight).With(new HitArea()).Host.Add<UIBuildOption>();
        card.Tappable(card.OnTap).Pointable();
        (card.disabledPanelsColor, card.disabledTextColor) = (Hue.Grey.Light, Hue.Grey.Dark);
        card.enabledBackground = card.AddImage(Surfaces.Card).Filling().Host;
        card.disabledBackground = card.AddImage(Surfaces.Card).Tinted(Hue.Grey.Light.Lighter(.4f)).Filling().Host;
        card.nameLabel = card.AddLabel("", TextStyle.Strong).Font(30).Sized(CardWidth - 28, 44).Shrinking().At(Alignment.Top, 0, -14);
        card.image = card.AddIcon(null, 196).At(Alignment.Top, 0, -52);
        card.disabledOverlay = card.AddImage(Surfaces.Rounded).Tinted(Theme.Paper.WithAlpha(.25f)).Filling(8).Host;
        // The border is 6 larger than the icon and starts 3 further out on both axes, which leaves
        // an even rim of 3. Resizing one means moving the other.
        card.habitatTypeIconBorder = card.AddIcon(null, 62).Tinted(Theme.Paper).At(Alignment.TopLeft, 11, -57);
        card.habitatTypeIcon = card.AddIcon(null, 56).At(Alignment.TopLeft, 14, -60);

        // The footer's top edge is at 20 + 62 = 82, so at 88 this panel clears it by 6. The
        // quantity label opposite, at 90, clears it by 8.
        card.durationPanelBG = card.AddRow(spacing: 4, padding: new Insets(6, 2, 12, 2)).At(Alignment.BottomLeft, 14, FooterHeight + 26)
            .Host.Add(new Image { Sprite = Surfaces.Rounded, Color = Hue.Cream.Main, CatchesInput = false });
        card.durationPanelBG.AddIcon(Icons.Clock, 32);
        card.buildDurationLabel = card.durationPanelBG.AddLabel("", TextStyle.Strong).Font(24);
        card.quantityLabel = card.AddLabel("", TextStyle.Strong).Font(26).At(Alignment.BottomRight, -20, FooterHeight + 28);

        AddFooter(card);
        card.AddRoundButton(Icons.Info, card.OnTapInfoButton, size: 56).At(Alignment.TopRight, -10, -56);
        // Below the name, which says what the words are about.
        var info = card.AddSurface(Surfaces.Card, 0, 0).Filling(new Insets(0, 56, 0, 0)).Named("Info").Hidden();
        card.descriptionText = info.AddLabel("", TextStyle.Small).Filling(Theme.Margin);
        card.infoOverlay = info.Tappable(card.OnTapInfoOverlay).Host;
        return card;
    }

    /// <summary>
    /// The cost and the words for a finished building share the footer's centre, so they would
    /// overlap if both were shown.
    /// </summary>
    static void AddFooter(UIBuildOption card)
    {
        var footer = card.bottomLabelBG = card.AddImage(Surfaces.Rounded, CardWidth - 28, FooterHeight).Tinted(Hue.Cream.Main)
            .At(Alignment.Bottom, 0, 20);
        // The array holds a single display, so a card has room for one material.
        card.buildMaterialDisplays = [footer.AddMaterial(TextStyle.Strong).At(Alignment.Center)];
        card.maximumBuiltView = footer.AddLabel("All built", TextStyle.Strong).Tinted(Hue.Grey.Dark).Font(28).At(Alignment.Center).Host;

        // Added after the footer and anchored at the same height, so the requirements cover the
        // cost while the lock is shown.
        var locked = card.AddLayer("Locked");
        card.lockedView = locked.Host;
        locked.AddIcon(Icons.Lock, 92).At(Alignment.Top, 0, -104);
        // The column rises from 20 above the card's bottom, so at the full need height of 112 it
        // ends at 132. The lock's lower edge is 104 + 92 = 196 below the top of a card 350 high,
        // or 154 above its bottom, which leaves 22 between them.
        card.buildRequirementContainer = locked.AddColumn(spacing: 0).Backed(Surfaces.Rounded, catchesInput: false)
            .At(Alignment.Bottom, 0, 20).Host;
        // Backed supplies the image fetched here, so this must follow it.
        card.buildRequirementContainer.Get<Image>().Color = Hue.Grey.Light;

        var line = Containers.Template("Requirement", CardWidth - 28, FooterHeight);
        var text = line.AddLabel("", TextStyle.Strong).Font(23).Filling(new Insets(10, 2, 10, 2));
        (text.Wraps, text.ShrinksToFit) = (true, true);
        // The line starts at the footer's size, and its text wraps and shrinks to fit, so long
        // requirements stay inside the card's width.
        card.buildRequirementPrefab =
            line.Host.Add(new UIBuildRequirement { text = text, defaultTextColor = Theme.Ink, customRed = Hue.Red.Dark, tallest = NeedHeight });
    }
}
