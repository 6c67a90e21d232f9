/*
 * Builds two sample screens under a parent component that the caller supplies. AddShop fills a
 * panel with cloned rows and hands it back for the caller to show, while AddPieces lays out single
 * controls in fixed sample states and switches its own panel on. Neither keeps any state, so each
 * call adds another set of objects to the parent.
 */
namespace Emberglade.Playtest.Showroom;

/// <summary>Screens that show each piece of the kit, and how a menu is put together from them.</summary>
public static class KitSampler
{
    /// <summary>A typical menu: a list of rows cloned from a template, a summary and two buttons.</summary>
    public static Panel AddShop(Component parent, Action onClose, Action onBuy)
    {
        var panel = parent.AddPanel("Market", 900, 880, onClose);
        panel.Body.AddLabel("Fresh from the workshop. Everything here helps your village grow!").Stretched();

        var row = Containers.Template("Offer", height: 140).Backed(Surfaces.Card).AsRow(padding: new Insets(24, 12, 24, 20)).Stretched();
        row.AddIcon(Icons.Plank, 96);
        var words = row.AddColumn(spacing: 4, Alignment.Left).Growing();
        words.AddLabel("Plank", TextStyle.Heading);
        words.AddLabel("Sawn smooth and ready.", TextStyle.Small).Stretched().Aligned(Alignment.Left);
        // The same onBuy serves this button and Buy all, and takes no argument, so it cannot tell
        // which of them was pressed.
        row.AddButton("", onBuy, width: 200).Face().AddCost(Icons.Coin, "120");

        var list = panel.Body.AddList();
        // Cloning comes last because a copy holds only what the template has by then; a part added
        // to the row below this loop would be missing from the six offers.
        for (int i = 0; i < 6; i++) row.Clone(list.Content.Host);

        var buttons = panel.Body.AddRow();
        buttons.AddButton("Not now", onClose, Hue.Red);
        buttons.AddButton("Buy all", onBuy, Hue.Purple, Icons.Gem);
        return panel;
    }

    public static void AddPieces(Component parent)
    {
        var panel = parent.AddPanel("The Kit", Panels.MaxWidth, onClose: () => { }, hue: Hue.Blue, dims: false);
        // Nine hues and the disabled button make ten, which fill two rows of five.
        var buttons = panel.Body.AddGrid(5, 176, Theme.ButtonHeight, spacing: 10);
        foreach (var hue in (Hue[])[Hue.Green, Hue.Blue, Hue.Red, Hue.Orange, Hue.Gold, Hue.Purple, Hue.Pink, Hue.Teal, Hue.Cream])
            buttons.AddButton("Okay", hue: hue, width: 176);
        buttons.AddButton("Disabled", width: 176).Interactable = false;

        var tiles = panel.Body.AddRow();
        tiles.AddTile(Icons.Wood, "250").Root.AddSelection().Host.SetActive(true);
        tiles.AddTileButton(Icons.Upgrade, "Upgrade").AddBadge("3");
        tiles.AddRoundButton(Icons.Settings);
        tiles.AddBubble(130, 120).AddIcon(Icons.Food, 84).At(Alignment.Center, 0, 4);
        tiles.AddTag("Level 2");
        var clock = tiles.AddIcon(Icons.Clock, 110);
        (clock.FillMode, clock.Fill) = (FillMode.Radial, 0.7f);

        // The fill and the label are set separately and must be kept in step by hand: 0.6 is 6 out
        // of 10.
        var bar = panel.Body.AddBar(700);
        (bar.Fill.Fill, bar.Label.Text) = (0.6f, "6 / 10");
        panel.Body.AddDivider();
        var form = panel.Body.AddRow();
        form.AddTextField("Name your village");
        form.AddCheckbox().setting = new(Setting.Type.FollowingJoystick, "Sample", isEnabled: true);
        panel.Body.AddLabel("Body text may be <b>bold</b> or <color=red>red</color>.");
        panel.Root.SetActive(true);

        // These two hang from the parent and not the panel, so they sit in the corners of the
        // whole area. Offsets count rightwards and upwards, hence a negative margin down from the
        // top and a positive one up from the bottom.
        parent.AddCounter(Icons.Coin).Root.At(Alignment.TopRight, -Theme.Margin, -Theme.Margin);
        parent.AddTileButton(Icons.Build, "Build", hue: Hue.Green, size: 180).At(Alignment.BottomRight, -Theme.Margin, Theme.Margin);
    }
}
