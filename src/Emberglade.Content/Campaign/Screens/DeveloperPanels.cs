/*
 * Builds two panels of shortcuts, one for the village and one for dungeons, and hands their layers
 * to a switch bound to the development environment. Each panel has a control component on its
 * canvas, a frame from AddFrame and a grid of buttons wired to the component's methods. The
 * component is made first, since the frame needs its toggle, and receives its widgets afterwards.
 * The dungeon panel also opens a power-up picker and a settings list, built from templates in the
 * same way.
 */
namespace Emberglade.Content.Campaign.Screens;

/// <summary>The developer's panels in the village and in dungeons, which only the development environment shows.</summary>
public static class DeveloperPanels
{
    /// <summary>
    /// Shared by the grid and by Add, so that each button fills its cell. Four columns with gaps of
    /// 8 come to 4 × 232 + 3 × 8 = 952 units before padding.
    /// </summary>
    const float CellWidth = 232, CellHeight = 84;

    /// <summary>
    /// The switch receives only the layers, not the canvases, so the control components stay
    /// outside its reach.
    /// </summary>
    public static void Install(MainScene scene) => scene.Services.AddChild("Developer Switch").Add(new EnvironmentSwitch
    {
        environmentToBeEnabledIn = GameMode.Environment.Development,
        objects = [AddVillagePanel(scene), AddDungeonPanel(scene)],
    });

    static SceneObject AddVillagePanel(MainScene scene)
    {
        // The component stays active in every environment, because each load hides its panel.
        var canvas = scene.Village.AddCanvas("Village Developer Canvas", CanvasOrder.Developer);
        var panel = canvas.Host.Add(new UISupergameTestControl
        {
            supergame = scene.Village,
            minigame = scene.Dungeon,
            testBattleAvatar = scene.Find<DragonLevel>().heroClass.avatar,
        });
        // The toggle is bound to the component before its root is set on the next line. That works
        // because the root is needed only when someone taps.
        var (layer, body, grid) = AddFrame(canvas, panel.OnTapToggle);
        panel.root = body.Host;
        // Added to the column after the grid, so it sits beneath the buttons. It starts blank for
        // the component to fill in.
        panel.timeAdvancedLabel = body.AddLabel("", TextStyle.LightSmall);

        Add(grid, "+1 minute", panel.OnTapAddOneMinute);
        Add(grid, "+10 minutes", panel.OnTapAddTenMinutes);
        Add(grid, "+1 hour", panel.OnTapAddOneHour);
        Add(grid, "+1 day", panel.OnTapAddOneDay);
        // The component keeps this button's face so that it can show whether the mode is on.
        panel.devModeButtonBackground = Add(grid, "Dev mode", panel.OnTapToggleDevMode, Hue.Cream).Face();
        Add(grid, "Empty energy", panel.EmptyEnergyTestButton, Hue.Red);
        Add(grid, "Test battle", panel.OnTapEnterMinigame, Hue.Red);
        // Gives each minigame a button, except breeding and levelling up. New identifiers appear
        // here without further work. Each pass of the loop has its own variable, so each button
        // starts its own game, and the panel is hidden first to clear the view.
        foreach (var minigame in MinigameContent.Identifiers.Except([MinigameNames.Breed, MinigameNames.LevelUp]))
            Add(grid, minigame, () => { panel.Hide(); panel.OnTapDragonMinigame(minigame); }, Hue.Purple);
        // Two handlers share the tap: one opens the test scene and the other puts the panel away.
        Add(grid, "Feeding scene", () => Sideshow.Open(scene.Village, DragonFeeding.SceneName, FeedingTestScene.Build), Hue.Teal)
            .OnTap(panel.Hide);
        Add(grid, "Prototypes", () => Sideshow.Open(scene.Village, PrototypeScene.Name, PrototypeScene.Build), Hue.Teal).OnTap(panel.Hide);

        // Outside the village, so that it can switch the village on again.
        var outside = scene.Holder.AddCanvas("Village Switch Canvas", CanvasOrder.Developer);
        var villageSwitch = outside.Host.Add<DebugDisableSupergameButton>();
        // Hidden at first, because the village starts switched on. It lies outside the layer
        // returned below, but only the "Village off" button in that layer reveals it.
        var back = outside.AddButton("Village on", hue: Hue.Grey).At(Alignment.Center).Hidden();
        // Toggles the same component as "Village off", so one undoes the other, then hides itself
        // again.
        back.OnTap(villageSwitch.ToggleSupergame).OnTap(() => back.Hidden());
        Add(grid, "Village off", villageSwitch.FlashQuestBarThenToggleSupergame, Hue.Grey).OnTap(() => back.Host.SetActive(true));
        return layer;
    }

    /// <summary>
    /// Follows the same pattern as the village panel, with a component that knows both the village
    /// and the dungeon.
    /// </summary>
    static SceneObject AddDungeonPanel(MainScene scene)
    {
        var canvas = scene.Dungeon.AddCanvas("Dungeon Developer Canvas", CanvasOrder.Developer);
        var panel = canvas.Host.Add(new UITestControl { supergame = scene.Village, minigame = scene.Dungeon });
        var (layer, body, grid) = AddFrame(canvas, panel.OnTapToggle);
        panel.controls = body.Host;

        Add(grid, "Win room", panel.OnTapAdvanceRoom);
        Add(grid, "Kill enemies", panel.OnTapKillEnemies);
        Add(grid, "Beat dungeon", panel.OnTapBeatDungeon);
        panel.invincibilityToggleButtonBackground = Add(grid, "Invincible", panel.OnTapToggleInvincibility, Hue.Cream).Face();
        Add(grid, "Power-ups", panel.OnTapPowerUps, Hue.Purple);
        Add(grid, "Settings", panel.OnTapSettings, Hue.Purple);
        Add(grid, "Die", panel.OnTapDie, Hue.Red);
        Add(grid, "To village", panel.OnTapEnterMinigame, Hue.Red);
        // The picker and the settings hang on the layer rather than on the body, so closing the
        // button grid does not take them away with it.
        panel.powerUpsPanel = AddPowerUpPicker(layer.Rect);
        panel.settingsPanel = AddSettings(layer.Rect);
        return layer;
    }

    /// <summary>
    /// Layer and body are hidden separately: the environment switch governs the layer, and the
    /// round button opens and closes the body. That button belongs to the layer, or it would vanish
    /// with the body and could not bring it back.
    /// </summary>
    static (SceneObject Layer, LayoutRect Body, LayoutRect Grid) AddFrame(Canvas canvas, Action toggle)
    {
        var layer = canvas.AddLayer("Developer Panel").Hidden();
        var body = layer.AddColumn(padding: Theme.Margin).Backed(Surfaces.Shade).At(Alignment.Center).Hidden();
        var grid = body.AddGrid(4, CellWidth, CellHeight, spacing: 8);
        layer.AddRoundButton(Icons.Tools, toggle, Hue.Grey, 84, "Dev").At(Alignment.Left, 12, -60);
        return (layer.Host, body, grid);
    }

    /// <summary>
    /// Buttons without a hue turn out blue. The button is returned so that callers can add handlers
    /// or take its face.
    /// </summary>
    static Button Add(LayoutRect grid, string text, Action action, Hue? hue = null)
    {
        var button = grid.AddButton(text, action, hue ?? Hue.Blue, width: CellWidth);
        button.Caption().Font(28);
        return button;
    }

    static UIPowerUpPanel AddPowerUpPicker(Component parent)
    {
        // Created before its card, because the card's tap needs the selector's method. Icon and
        // texts stay empty in the template, to be filled for each power-up.
        var selector = new UIPowerUpSelector();
        var card = Containers.Template("Power-Up").Backed(Surfaces.Card).With(selector);
        card.Tappable(selector.OnToggle);
        selector.icon = card.AddIcon(null, 84).At(Alignment.Top, 0, -14);
        selector.label = card.AddLabel("", TextStyle.Small).Filling(new Insets(8, 98, 8, 16));
        selector.level = card.AddLabel("", TextStyle.LightSmall).At(Alignment.TopRight, -12, -10);
        selector.selectedBackground = card.AddSelection().Host;

        var host = parent.AddLayer("Power-Up Picker");
        // Made before its panel, whose close button needs Hide. The root and the grid are handed
        // back once the panel exists.
        var picker = host.Host.Add(new UIPowerUpPanel { powerUpSelectorPrefab = selector });
        var panel = host.AddPanel("Power-Ups", 1030, 900, picker.Hide);
        (picker.root, picker.powerUpGrid) = (panel.Root, panel.Body.AddGridList(4, 208, 176).Content.Host);
        return picker;
    }

    static UISettingsPanel AddSettings(Component parent)
    {
        var row = Containers.Template("Setting", 660, 90).AsRow(alignment: Alignment.Left);
        // Added before the label, so that it stands first in the row.
        var checkbox = row.AddCheckbox();

        var host = parent.AddLayer("Developer Settings");
        // The row serves as the template for each on-off setting. As with the picker, the
        // component comes before the panel that closes it, and gets its root and container last.
        var settings = host.Host.Add(new UISettingsPanel
        {
            binarySettingPrefab = row.Host.Add(new UIBinarySetting { checkbox = checkbox, label = row.AddLabel("", TextStyle.Strong) }),
        });
        var panel = host.AddPanel("Settings", 760, onClose: settings.Hide);
        (settings.root, settings.binarySettingsContainer) = (panel.Root, panel.Body.AddColumn().Host);
        return settings;
    }
}
