/*
 * Builds the fixed parts of the village HUD and the menu for naming the village. Add lays out the
 * counters and the name plate and puts the settings button in the right dock; it looks up the
 * settings menu, which must be in the scene by then. AddBuildButton is a separate call because it
 * needs the build menu handed to it. Dock finds or makes a column for buttons, so it can be called
 * before or after Add.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The frame of the village screen: its name, the counters, and the buttons along its edges.</summary>
public static class HudScreen
{
    /// <summary>
    /// DockTop clears the counters: they start 30 down and take two rows of 62 with 18 between, so
    /// they end at 172, which leaves 54 for what hangs below them.
    /// </summary>
    const float CounterWidth = 188, BuildButtonSize = 170, DockTop = -226;

    static readonly (string Item, Hue Hue)[] Counters =
    [
        (Items.Wood, Hue.Orange), (Items.Coin, Hue.Gold), (Items.Gem, Hue.Pink),
        (Items.Stone, Hue.Grey), (Items.Food, Hue.Red), (Items.Energy, Hue.Blue),
    ];

    /// <summary>Made when it is first asked for, so that any installer may be the first.</summary>
    public static LayoutRect Dock(this MainScene scene, HudDock dock)
    {
        // The name is the key by which a later call finds the same column, so a column renamed
        // elsewhere would lead to a second dock.
        var name = $"{dock} Dock";
        if (scene.Hud.FindChild(name) is { } existing) return existing.Rect;
        var column = scene.Hud.Rect.AddColumn(spacing: 16).Named(name).With(new HudPiece());
        // Drawn first, so that the glow of a button that calls for a tap lies under the Build button beside it.
        column.Host.SiblingIndex = 0;
        // The right dock hangs from the top. The other is centred over the Build button, half of
        // 170 or 85 in from the margin, with its foot 16 above it.
        return dock switch
        {
            HudDock.Right => column.At(Alignment.TopRight, -Theme.Margin, DockTop),
            _ => column.Pinned(Alignment.BottomRight, Alignment.Bottom, -Theme.Margin - BuildButtonSize / 2,
                Theme.Margin + BuildButtonSize + 16),
        };
    }

    public static void Add(MainScene scene)
    {
        var hud = scene.Hud.Rect;
        var grid = hud.AddGrid(3, CounterWidth + 24, 62, spacing: 18).At(Alignment.TopRight, -Theme.Margin, -30).Named("Counters")
            .With(new HudPiece());
        // An index below 3 means the top row only while the grid has three columns, so the two
        // numbers must change together. The spread builds the counters at once, before the HUD
        // receives them.
        UICurrencyDisplay[] counters = [.. Counters.Select((row, index) => AddCounter(grid, row.Item, row.Hue, isTopRow: index < 3))];
        scene.Hud.Add(new HUD { sceneName = HUD.SupergameSceneName, currencyDisplays = counters });
        AddNamePlate(hud, AddNameMenu(scene.Menus));
        scene.Dock(HudDock.Right).AddRoundButton(Icons.Settings, scene.Find<UISettingsMenu>().Show, size: 92).Named("Settings Button");
    }

    public static void AddBuildButton(MainScene scene, UIBuildMenu menu) => scene.Hud.Rect
        .AddTileButton(Icons.Build, "Build", menu.OnTapBuildButton, Hue.Green, BuildButtonSize)
        .At(Alignment.BottomRight, -Theme.Margin, Theme.Margin).With(new HudPiece()).PointableFromTheLeft("Build Button");

    static UICurrencyDisplay AddCounter(LayoutRect grid, string item, Hue hue, bool isTopRow)
    {
        var counter = grid.AddBox(name: $"{item} counter").AddCounter(null, CounterWidth);
        counter.Root.At(Alignment.Right);
        counter.Icon.Sized(76);
        counter.Label.Font(34).Filling(new Insets(54, 4, 14, 10));
        var meter = counter.Root.AddImage(hue.Bar, CounterWidth - 76, 10).At(Alignment.BottomRight, -22, 5).Named("Fill");
        var timer = counter.Root.AddTag("", Hue.Blue);
        timer.Font(Theme.SmallestText + 2).Frame().Pinned(Alignment.Bottom, Alignment.Top, 14, 2).Hidden();
        // At the amount's right end, out in the room between the rows or under the window's top, clear of the refill time in the middle.
        var gain = counter.Root.AddLabel("", TextStyle.LightSmall with { Size = 28, Color = UICurrencyDisplay.Gain }).Hugging().Hidden();
        // The first corner is the counter's and the second the label's own: in the top row the
        // gain stands above its counter, in the bottom row it hangs below, overlapping by 4 either
        // way.
        gain.Pinned(isTopRow ? Alignment.TopRight : Alignment.BottomRight, isTopRow ? Alignment.BottomRight : Alignment.TopRight,
            0, isTopRow ? -4 : 4);
        return counter.Root.Host.Add(new UICurrencyDisplay
        {
            itemIdentifier = item,
            icon = counter.Icon,
            quantityLabel = counter.Label,
            gainLabel = gain,
            fill = meter,
            fillSlider = counter.Root.Host.Add(new Slider { FillImage = meter, Interactable = false }),
            refillTimeRemainingLabel = timer,
            refillTimeRemainingBG = timer.Frame().Host,
            showCapacityInLabel = item == Items.Energy,
        }).With(new TutorialTarget { tags = [$"{item} counter"], arrowDirection = TutorialTarget.ArrowDirection.Up });
    }

    static void AddNamePlate(LayoutRect hud, UIChooseNameMenu nameMenu)
    {
        var plate = hud.AddSurface(Surfaces.Plaque, 320, 112).At(Alignment.TopLeft, Theme.Margin + 30, -Theme.Margin).Named("Name Plate")
            .With(new HudPiece());
        var name = plate.AddLabel("", TextStyle.Strong).Aligned(Alignment.Left).Filling(new Insets(76, 16, 22, 54)).Shrinking();
        // The name is the player's own text, so markup in it is shown as plain characters.
        name.IsRich = false;
        var level = plate.AddLabel("", TextStyle.Small).Aligned(Alignment.Left).Filling(new Insets(76, 54, 22, 24));
        var prompt = name.AddLabel("Name me!", TextStyle.Strong).Tinted(Theme.Faded).At(Alignment.Left);
        var info = plate.Host.Add<UIPlayerInfoDisplay>();
        (info.nameLabel, info.levelLabel, info.namePrompt, info.chooseNameMenu) = (name, level, prompt.Host, nameMenu);
        plate.Tappable(info.OnTap).With(new TutorialTarget { tags = ["Village Name"], arrowDirection = TutorialTarget.ArrowDirection.Up });

        var star = plate.AddIcon(Icons.Star, 108).On(Alignment.Left, 16, 4);
        var villageLevel = star.AddLabel("", TextStyle.Light).At(Alignment.Center).Hidden();
        // Shares the name label with the plate's own component, so a change to that label concerns
        // both.
        star.Host.Add(new UIVillageLevelDisplay { star = star.Host, nameLabel = name, levelLabel = villageLevel });
    }

    static UIChooseNameMenu AddNameMenu(SceneObject menus)
    {
        var menu = menus.AddLayer("Name Menu").Host.Add<UIChooseNameMenu>();
        var panel = menu.AddPanel("Your Sanctuary", 760, onClose: menu.Hide);
        menu.root = panel.Root;
        panel.Body.AddIcon(Icons.Home, 150);
        panel.Body.AddLabel("What shall we call this place?");
        menu.inputField = panel.Body.AddTextField("Tap to type");
        menu.inputField.Submitted += menu.OnSubmitName;
        // The box has no height of its own, so the frame reaches up from it over the field. At 576
        // it is 8 wider than the box on either side.
        menu.inputFieldFocus = panel.Body.AddBox(560, 0, "Focus").AddImage(Surfaces.Selection, 576, 112)
            .At(Alignment.Bottom, 0, Theme.Gap - 8).Hidden().Host;
        var footer = panel.Body.AddBox(560, Theme.ButtonHeight);
        menu.okayButton = footer.AddButton("Okay", menu.OnTapOkayButton).At(Alignment.Center).Host;
        var hint = footer.AddLabel("Any name will do. You can change it later.", TextStyle.Small).At(Alignment.Center);
        // Button and hint share the footer's centre and would overlap, so StandIn pairs them and
        // the hint takes the place of a hidden button.
        footer.With(new StandIn { Picture = hint.Host, For = [menu.okayButton] });
        return menu;
    }
}
