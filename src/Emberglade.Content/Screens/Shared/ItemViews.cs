namespace Emberglade.Content.Screens.Shared;

/// <summary>The ways an item is shown: in a list, flying to its counter, and lying in the village.</summary>
public static class ItemViews
{
    public const float CellSize = 150;

    /// <summary>A template of <see cref="CellSize"/> a side, whose information box opens above it.</summary>
    public static UIItemView Cell()
    {
        var view = Containers.Template("Item", CellSize, CellSize).Host.Add<UIItemView>();
        view.background = view.AddCard(CellSize, CellSize).Filling();
        view.commonBorder = AddBorder(view, Hue.Cream.Dark);
        view.uncommonBorder = AddBorder(view, Hue.Green.Main);
        view.rareBorder = AddBorder(view, Hue.Blue.Main);
        view.epicBorder = AddBorder(view, Hue.Purple.Main);
        view.legendaryBorder = AddBorder(view, Hue.Orange.Main);
        view.selectedBackground = view.AddSelection();
        view.icon = view.AddIcon(null, 0).Filling(new Insets(22, 16, 22, 28));
        view.quantityLabel = view.AddLabel("", TextStyle.Light).Font(34).At(Alignment.BottomRight, -14, 10);
        view.AddTapArea(view.OnTap);
        AddInfoBox(view);
        return view;
    }

    public static void AddManagers(MainScene scene)
    {
        // Over the floaters, since a drop that lay under a bubble could never be picked up.
        var drops = scene.VillageCanvas.AddLayer("Item Drops").Host.Add(new ItemDropManager { itemDropPrefab = Drop() });
        drops.Host.SiblingIndex = scene.FloatingLayer.SiblingIndex + 1;

        // Over the HUD, where icons land, but under the menus, stories and notices: a reward is the world's or the HUD's, and one that
        // flew over an open panel or a story box hid its words. What a panel grants flies under it, and its counter shows the gain.
        var doobers = scene.VillageCanvas.AddLayer("Doobers").Untouchable().Host.Add(new UIDooberManager { itemDooberPrefab = Doober() });
        doobers.Host.SiblingIndex = scene.Hud.SiblingIndex + 1;
    }

    static UIItemDoober Doober()
    {
        var doober = Containers.Template("Doober").Host.Add<UIItemDoober>();
        doober.icon = doober.AddIcon(null, 76).At(Alignment.Center);
        doober.collectAudioClipPool = doober.Host.AddSounds(Sfx.Collect);
        // Beside the icon rather than under it, since the icons of a grant fly in a line one after another.
        doober.amountLabel = doober.AddLabel("", TextStyle.Light).Font(44).Pinned(Alignment.Center, Alignment.Left, 42, 0).Hugging().Hidden();
        return doober;
    }

    static UIItemDrop Drop()
    {
        var drop = Containers.Template("Item Drop", 84, 84).PoppingIn(fromScale: 0).Host.Add<UIItemDrop>();
        drop.glow = drop.AddImage(Surfaces.Glow, 170, 170).Tinted(Hue.Gold.Light).At(Alignment.Center);
        drop.AddRays(150);
        drop.AddImage(Hue.Gold.Disc, 80, 80).At(Alignment.Center);
        drop.image = drop.AddIcon(null, 60).At(Alignment.Center, 0, 3).Rocking();
        drop.AddTapArea(drop.OnTap);
        return drop;
    }

    static Image AddBorder(UIItemView view, Color color) =>
        view.AddImage(ItemBorder).Tinted(color).Filling(new Insets(2, 2, 2, 6)).Named("Border").Hidden();

    static Sprite ItemBorder { get; } = SvgArt.Load("item-border", new(36));

    static void AddInfoBox(UIItemView view)
    {
        var box = view.AddColumn(spacing: 4, padding: new Insets(28, 20, 28, 30)).Backed(Surfaces.Plaque, catchesInput: false)
            .Pinned(Alignment.Top, Alignment.Bottom, 0, 6).Named("Info").PoppingIn().Hidden();
        view.infoBox = box.Host;
        view.itemNameLabel = box.AddLabel("", TextStyle.Strong);
        view.itemRarityLabel = box.AddLabel("", TextStyle.Strong).Font(24);
        view.itemDescriptionLabel = box.AddLabel("", TextStyle.Small).Wide(320);
        var stats = box.AddRow();
        view.stats = stats.Host;
        view.HpStatText = stats.AddCost(Icons.Heart, style: TextStyle.Small).Label;
        view.AtkStatText = stats.AddCost(Icons.Sword, style: TextStyle.Small).Label;
        view.CritStatText = stats.AddCost(Icons.CriticalChance, style: TextStyle.Small).Label;
    }
}
