/*
 * Builds the library's research menu and the popup that shows a finished skill. Add makes the menu
 * with the template for a skill tile, then stacks in one panel the header with the scroll count,
 * the grid of skills, the details of the chosen one and the footer. AddActions fills that footer
 * with sections for the stages of research: start, running and ready. AddReveal puts the popup on
 * a layer of its own, after the menu's.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The library's menu, and the popup that reveals what was found.</summary>
static class ResearchScreen
{
    const float Width = 942;

    /// <summary>Skill texts write their numbers in white, so the words around them take a colour, on a dark ground.</summary>
    static readonly TextStyle Lore = TextStyle.LightSmall with { Size = 30, Color = Hue.Gold.Light };

    public static void Add(SceneObject menus)
    {
        var menu = menus.AddLayer("Research Menu").Host.Add(new UIResearchMenu { optionPrefab = Option(), defaultTextColor = Theme.Paper });
        var panel = menu.AddPanel(StructureNames.Library, Panels.MaxWidth, Panels.MaxHeight, menu.Hide, Hue.Purple, dims: false);
        menu.root = panel.Root;

        var header = panel.Body.AddBox(Width, 62);
        menu.powerUpsUnlockedLabel = header.AddLabel("", TextStyle.Strong).At(Alignment.Left, 10);
        var scrolls = header.AddCounter(Icons.SkillScroll, 380);
        scrolls.Root.At(Alignment.Right);
        menu.scrollQuantityLabel = scrolls.Label.Font(Lore.Size).Tinted(Lore.Color);

        // Six tiles take 6 × 134 = 804 of the 942, which leaves 138 for the gaps.
        menu.unlockedPowerUpContainer = panel.Body.AddGridList(6, 134, 154).Content.Host;
        AddDetails(menu, panel.Body.AddSurface(Surfaces.Shade, Width, 180));
        AddActions(menu, panel.Body.AddBox(Width, Theme.ButtonHeight));
        AddReveal(menus);
    }

    static void AddDetails(UIResearchMenu menu, Image plate)
    {
        menu.powerUpIcon = plate.AddIcon(null, 140).At(Alignment.Left, 24);
        menu.powerUpNameLabel = plate.AddLabel("", TextStyle.Light).At(Alignment.TopLeft, 188, -18);
        menu.powerUpLevelLabel = plate.AddTag("", Hue.Purple);
        menu.powerUpLevelLabel.Frame().At(Alignment.TopRight, -20, -18);
        // Starts at 188 like the name above it: the icon ends at 24 + 140 = 164, and 24 more keep
        // the text clear of it.
        menu.powerUpDescriptionLabel = plate.AddLabel("", Lore).Aligned(Alignment.Left).Filling(new Insets(188, 72, 24, 14));
    }

    /// <summary>
    /// The three sections fill the same footer and start hidden. Whoever shows one has to hide the
    /// others, or their buttons overlap.
    /// </summary>
    static void AddActions(UIResearchMenu menu, LayoutRect footer)
    {
        var start = AddSection(footer, "Start");
        menu.startResearchSection = start.Host;
        menu.durationLabel = start.AddCost(Icons.Clock, style: TextStyle.Heading).Label;
        var cost = start.AddButton("Research", menu.StartResearch, width: 420).Face().AddCost();
        (menu.costIcon, menu.costQuantityLabel) = (cost.Icon, cost.Label);

        var running = AddSection(footer, "Running");
        menu.researchInProgressSection = running.Host;
        // A fixed width keeps the button beside it from shifting as the countdown changes length.
        menu.timeRemainingLabel = running.AddCost(Icons.Clock, style: TextStyle.Heading).Label.Wide(170);
        menu.expediteCostLabel = running.AddButton("Finish now", menu.ExpediteResearch, Hue.Purple, width: 440)
            .Face().AddCost(Icons.Gem).Label;

        var ready = AddSection(footer, "Ready");
        menu.finishResearchSection = ready.Host;
        ready.AddButton("Reveal", menu.FinishResearch, Hue.Gold, Icons.Sparkle, 420);
    }

    static LayoutRect AddSection(LayoutRect footer, string name) => footer.AddLayer(name).AsRow(spacing: 50).Hidden();

    static UIUnlockedPowerUpOption Option()
    {
        var option = Containers.Template("Skill", 134, 154).Backed(Surfaces.Card).Host.Add<UIUnlockedPowerUpOption>();
        option.Tappable(option.OnTap);
        // From here on the order is the drawing order: the plain background covers the template's
        // card, the selection lies over that, and the icon and level come last so that neither
        // hides them.
        option.unselectedBackground = option.AddImage(Surfaces.Card).Filling().Host;
        option.selectedBackground = option.AddSelection().Host;
        option.icon = option.AddIcon(null, 96).At(Alignment.Top, 0, -12);
        option.levelLabel = option.AddLabel("", TextStyle.Strong).Font(24).At(Alignment.Bottom, 0, 14);
        return option;
    }

    static void AddReveal(SceneObject menus)
    {
        var reveal = menus.AddLayer("Skill Reveal").Host.Add<UIPowerUpReveal>();
        // No onClose is passed, so the button at the bottom is what dismisses the popup.
        var panel = reveal.AddPanel("", 820, hue: Hue.Purple);
        (reveal.root, reveal.announcementLabel) = (panel.Root, panel.Title);

        var stage = panel.Body.AddBox(260, 260);
        stage.AddRays(400);
        reveal.powerUpIcon = stage.AddIcon(null, 210).At(Alignment.Center).PoppingIn();
        reveal.powerUpNameLabel = panel.Body.AddLabel("", TextStyle.Heading).Font(52);

        var levels = panel.Body.AddRow(spacing: 12);
        // Old level, arrow and new level have a field each, so the first two can be hidden when
        // there is no earlier level to show.
        reveal.powerUpOldLevelLabel = levels.AddLabel("", TextStyle.Strong).Font(36);
        reveal.powerUpLevelUpgradeArrow = levels.AddIcon(Icons.Arrow, 46).Turned(-90).Host;
        reveal.powerUpNewLevelLabel = levels.AddLabel("", TextStyle.Heading).Tinted(Theme.Good);

        reveal.powerUpDescription = panel.Body.AddSurface(Surfaces.Shade, 720, 120).AddLabel("", Lore).Filling(new Insets(24, 10, 24, 10));
        panel.Body.AddButton("Splendid!", reveal.Hide, width: 340);
    }
}
