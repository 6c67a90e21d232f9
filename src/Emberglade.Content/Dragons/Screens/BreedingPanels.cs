/*
 * Builds both panels hidden on the minigame's canvas and wires their views and buttons to the
 * panel components, which run them from then on. The partner panel gets a shelf and a cell prefab
 * to fill it with; the spin panel gets an empty strip, a cell prefab, its buttons and a ticker.
 * The development token buttons go in last, over the reel.
 */
namespace Emberglade.Content.Dragons.Screens;

/// <summary>The two panels of the breeding minigame: the choice of a partner, and the reel.</summary>
public static class BreedingPanels
{
    /// <summary>Kept narrow, because the reel crawls over its last cell.</summary>
    const float ReelCellWidth = 200, ReelGap = 12;

    /// <summary>The panel puts its strip this far below the strip's parent.</summary>
    const float StripDrop = 450;

    /// <summary>
    /// Shared by the reel and the rays behind it, so that they move together.
    /// </summary>
    const float ReelHeightOnScreen = 290;

    public static void AddTo(SceneObject canvas)
    {
        AddChoosePartner(canvas);
        AddSpin(canvas);
    }

    /// <summary>Buttons that grant and take tokens at the reel, in the development environment only.</summary>
    static void AddTokenCheats(LayoutRect spinRoot)
    {
        // Starts hidden and is handed to the EnvironmentSwitch below, which decides by environment
        // whether it shows.
        var cheats = spinRoot.AddColumn(spacing: 8, Alignment.Left).At(Alignment.Left, 12, 160).Hidden();
        var control = cheats.Host.Add<UIBreedMinigameTestControl>();
        cheats.AddRoundButton(Icons.Tools, control.OnTapToggleHUDButton, Hue.Grey, size: 84, "Tokens");
        var buttons = cheats.AddColumn(spacing: 8).Hidden();
        buttons.AddButton("Add 5", () => control.OnTapAddCurrency(5), Hue.Blue, width: 200);
        buttons.AddButton("Clear", control.OnTapClearCurrency, Hue.Red, width: 200);
        // The control gets the inner column, not the whole of the cheats, so the round button that
        // toggles it lies outside what is toggled.
        control.root = buttons.Host;
        spinRoot.With(new EnvironmentSwitch { environmentToBeEnabledIn = GameMode.Environment.Development, objects = [cheats.Host] });
    }

    static void AddChoosePartner(SceneObject canvas)
    {
        var choice = canvas.AddLayer("Choose Partner").Host.Add<UIBreedingMinigameChoosePartnerPanel>();
        var root = choice.AddLayer("Root").Hidden();
        var tray = root.AddBox(1030, 450)
            .Backed(Surfaces.Panel).At(Alignment.Bottom, 0, Theme.Margin).AsColumn(padding: new Insets(34, 34, 34, 44))
            .PoppingIn();

        choice.root = root.Host;
        choice.scrollRect = tray.AddShelf();
        choice.dragonOptionsContainer = choice.scrollRect.Content.Host;
        // The options are cells of the dragondex's own breed design, so a change to BreedCell
        // shows here too.
        choice.dragonOptionPrefab = DragondexScreen.BreedCell();
        choice.cancelButton = tray.AddCloseButton(choice.TappedCancelButton).Host;
    }

    static void AddSpin(SceneObject canvas)
    {
        var spin = canvas.AddLayer("Spin").Host.Add<UIBreedingMinigameSpinPanel>();
        var root = spin.AddLayer("Root").Hidden();
        spin.root = root.Host;
        // Added before the reel, so that the rays are drawn behind it.
        spin.godrays = root.AddImage(Surfaces.Rays, 1100, 1100).Tinted(Theme.Gold).On(Alignment.Bottom, 0, ReelHeightOnScreen)
            .Playing(Sfx.Fanfare).Hidden().Host;
        spin.eggOptionPrefab = ReelCell();

        var reel = root.AddBox(1000, 300, "Reel").Backed(Surfaces.Panel).On(Alignment.Bottom, 0, ReelHeightOnScreen);
        // The insets leave 1000 - 26 - 26 = 948 units of width, which shows about four and a half
        // cells of 212. The mask cuts off the rest of the strip and softens its left and right
        // ends.
        var window = reel.AddImage(Surfaces.Well).Filling(new Insets(26, 24, 26, 34)).With(new Mask { Softness = new(60, 0) });
        // Spacing stays 0 because each cell carries its own gap, which makes the step from cell to
        // cell exactly the cell's width.
        var strip = window.AddBox(name: "Rail").At(Alignment.Center, 0, StripDrop).AddRow(spacing: 0).Named("Strip");
        reel.AddIcon(Icons.Arrow, 90).Turned(180).On(Alignment.Top, 0, -6).Bobbing(height: 4);
        spin.eggOptionRegion = reel.Host;
        spin.eggOptionContainer = strip.Host;

        spin.closeButton = reel.AddCloseButton(spin.TappedCloseButton);
        spin.spinButton = reel.AddButton("Spin", spin.TappedSpinButton, width: 340).Pinned(Alignment.Bottom, Alignment.Top, 0, -8);
        spin.costLabel = spin.spinButton.Face().AddCost(Icons.BreedingToken).Label;
        // Both buttons share one explanation for a refused tap.
        spin.spinButton.BindRefusal(spin.ExplainSpinning);
        spin.closeButton.BindRefusal(spin.ExplainSpinning);
        spin.With(new ReelTicker { Reel = spin });
        AddTokenCheats(root);
    }

    static UIEggOption ReelCell()
    {
        // The template is 200 + 12 = 212 wide while the border drawn in it is 200, so the gap
        // belongs to the cell. The icons and the label start empty, to be filled for each outcome.
        var cell = Containers.Template("Outcome", ReelCellWidth + ReelGap, 220);
        var border = cell.AddImage(Surfaces.Rounded, ReelCellWidth, 220);
        border.AddImage(Surfaces.Card).Filling(6);
        return cell.Host.Add(new UIEggOption
        {
            rarityBorder = border,
            eggImage = border.AddIcon(null, 150).At(Alignment.Top, 0, -14),
            elementIcon = border.AddIcon(null, 54).At(Alignment.TopLeft, 8, -8),
            rarityLabel = border.AddLabel("", TextStyle.LightSmall).At(Alignment.Bottom, 0, 18),
        });
    }
}
