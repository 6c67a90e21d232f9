/*
 * Builds the menu for whatever is selected: a plaque with name, level and description over one row
 * of tile buttons. Add creates the component, hides its root, and fills the buttons array by
 * calling Tile, which makes a button component and the visible tile that carries it. Priced then
 * adds a price to the upgrade tile. Every tile starts hidden, so nothing is offered until the
 * buttons that suit the selection are shown.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The name of whatever is selected, over a row of buttons for what it can do.</summary>
public static class ContextMenuScreen
{
    const float ButtonSize = 150, Width = 680;

    public static void Add(SceneObject menus)
    {
        var menu = menus.AddLayer("Context Menu").Host.Add<UIContextMenu>();
        // Index 0 puts this layer before its siblings under menus, so they are drawn over it.
        menu.Host.SiblingIndex = 0;
        // What hangs over the village gives way to it, so that no badge lands on Move.
        var root = menu.AddColumn(spacing: 42).At(Alignment.Bottom, 0, Theme.Margin).PoppingIn()
            .With(new Refereed { Rank = ScreenRanks.Speech, Stays = true }).Hidden();
        menu.root = root.Host;
        (menu.column, menu.roomForArrow) = (root.Host.Get<ColumnLayout>(), 200);

        var plaque = root.AddColumn(spacing: 2, padding: new Insets(36, 18, 36, 28)).Backed(Surfaces.Plaque);
        var heading = plaque.AddRow(spacing: 16);
        menu.structureNameLabel = heading.AddLabel("", TextStyle.Heading).Font(38);
        menu.levelLabel = heading.AddLabel("", TextStyle.Strong).Font(26).Tinted(Theme.Ember);
        // The plaque's side insets take 36 + 36 = 72, so text wrapped at 608 makes the plaque 680
        // wide.
        menu.descriptionText = plaque.AddLabel("", TextStyle.Small).Hugging(maxWidth: Width - 72);

        var row = root.AddRow(spacing: 16).High(ButtonSize).Named("Buttons");
        // The tiles join the row as this list is evaluated, so its order is also their order on
        // screen.
        menu.buttons =
        [
            Priced(Tile<UIUpgradeContextMenuButton>(Icons.Upgrade, "Upgrade", Hue.Gold)),
            Tile<UIConstructHabitatStructureButton>(Icons.Build, "Rebuild", Hue.Green),
            Tile<UICraftContextMenuButton>(Icons.Craft, "Craft"),
            Tile<UIItemsContextMenuButton>(Icons.Crate, "Items"),
            Tile<UIClearContextMenuButton>(Icons.Axe, "Clear"),
            Tile<UIExploreContextMenuButton>(Icons.Explore, "Explore", Hue.Orange),
            Tile<UIHarvestContextMenuButton>(Icons.Harvest, "Harvest"),
            Tile<UIIncubateContextMenuButton>(Icons.Incubate, "Incubate"),
            Tile<UIResearchContextMenuButton>(Icons.Research, "Research"),
            Tile<UIExpediteContextMenuButton>(Icons.Expedite, "Speed Up", Hue.Purple),
            Tile<UIBuildersContextMenuButton>(Icons.Builders, "Builders"),
            Tile<UIDragonEggHatchContextMenuButton>(Icons.Hatch, "Hatch"),
            Tile<UIHatchContextMenuButton>(Icons.Hatch, "Hatch"),
            Tile<UITrainDragonContextMenuButton>(Icons.Train, "Train"),
            Tile<UIBreedContextMenuButton>(Icons.Breed, "Breed", Hue.Pink),
            Tile<UIDragondexContextMenuButton>(Icons.Dragondex, "Dragondex"),
            Tile<UIMoveContextMenuButton>(Icons.Move, "Move"),
        ];

        T Tile<T>(Sprite icon, string caption, Hue? hue = null) where T : UIContextMenuButton, new()
        {
            // The component comes first because the tile needs its OnTap. The same instance is
            // then attached to the tile, so the object returned is the one that gets tapped.
            var kind = new T();
            row.AddTileButton(icon, caption, kind.OnTap, hue, ButtonSize)
                .With(kind).Pointable().Hidden();
            return kind;
        }
    }

    /// <summary>
    /// Returns the button it was given, so that it can wrap a Tile call inside the list. Tile must
    /// have attached the button by then, as the cost is added through it.
    /// </summary>
    static UIPricedContextMenuButton Priced(UIPricedContextMenuButton button)
    {
        var cost = button.AddCost(style: TextStyle.LightSmall);
        cost.Root.Backed(Surfaces.Shade, catchesInput: false)
            .On(Alignment.Top, 0, 10).Host.Get<RowLayout>().Padding = new Insets(10, 2, 18, 2);
        (button.costView, button.costIcon, button.costQuantityLabel, button.costLabelColor) =
            (cost.Root.Host, cost.Icon, cost.Label, Theme.Paper);
        return button;
    }
}
