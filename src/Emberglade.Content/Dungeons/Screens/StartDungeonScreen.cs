/*
 * Builds the start menu and the difficulty menu as two layers under Menus, and fills in the fields
 * through which their components run them. Add lays out the start menu from top to bottom, lets
 * AddActions fill its lowest row, and ends with AddDifficultyMenu, whose layer therefore lies over
 * the start menu. DragonOption and DifficultyOption each make one template, which the menu keeps
 * as the prefab for its entries.
 */
namespace Emberglade.Content.Dungeons.Screens;

/// <summary>The menus before a run: the dungeon with its choice of dragons, and the choice of difficulty.</summary>
static class StartDungeonScreen
{
    const float ShelfWidth = 930;
    const int LootSlots = 5;
    const float LootScale = 0.66f, DragonScale = 0.76f;

    public static void Add(MainScene scene, PlayerSpawner heroSpawner)
    {
        var menu = scene.Menus.AddLayer("Start Dungeon").Host
            .Add(new UIStartDungeonMenu { supergame = scene.Village, minigame = scene.Dungeon, playerSpawner = heroSpawner });
        var panel = menu.AddPanel("", Panels.MaxWidth, Panels.MaxHeight, menu.Hide, Hue.Purple);
        (menu.root, menu.dungeonNameLabel) = (panel.Root, panel.Title);

        var head = panel.Body.AddRow().Stretched().High(160);
        var about = head.AddColumn(spacing: 8, Alignment.Left).Growing();
        menu.dungeonNumberLabel = about.AddTag("", Hue.Purple);
        menu.descriptionText = about.AddLabel("", TextStyle.Body).Font(28).Stretched().Aligned(Alignment.Left);
        var loot = head.AddColumn(spacing: 6);
        loot.AddLabel("Loot", TextStyle.Strong);
        var slots = loot.AddRow(spacing: 6);
        // ItemViews.Cell is called anew for every slot, since a cell can have just one parent; a
        // shared one would end up in the last slot.
        menu.lootShowcase = [.. Enumerable.Range(0, LootSlots).Select(_ => AddShrunk(slots, ItemViews.Cell(), LootScale))];

        menu.dragonSelectionDescription = panel.Body.AddLabel("", TextStyle.Heading);
        var shelf = menu.dragonOptionsContainer = panel.Body.AddShelf(spacing: 0).Content.Host;
        shelf.Get<RowLayout>().Alignment = Alignment.Center;
        // A short row needs spare width to be centred in. Padding aside, three cards of 250 take
        // 750 of the 930 and leave 90 on either side; four need 1000, so the content grows past
        // the minimum.
        shelf.Get<ContentFitter>().MinSize = new(ShelfWidth, 0);
        menu.selectDragonOptionPrefab = DragonOption();
        AddActions(menu, panel.Body.AddRow().Stretched().High(Theme.ButtonHeight + 10));
        AddDifficultyMenu(scene.Menus);
    }

    static void AddActions(UIStartDungeonMenu menu, LayoutRect row)
    {
        row.AddTileButton(Icons.Skull, "Difficulty", menu.OnTapDifficulty, size: 114);
        // Grows into the width that the tile and the Start button leave. The difficulty label and
        // the unmet conditions are both centred in it, so they would overlap if shown together.
        var middle = row.AddBox(name: "Outlook").Growing().Stretched();
        menu.difficultyLabel = middle.AddLabel("", TextStyle.LightSmall with { Color = Hue.Green.Light }).At(Alignment.Center);
        menu.unmetConditionsContainerParent = middle.AddColumn().At(Alignment.Center).Host;
        menu.conditionRequirementsContainerPrefab = RequirementViews.Container(width: 760);

        menu.exploreButton = row.AddButton("Start", menu.OnTapStartDungeon, width: 310).PoppingIn().Pointable("start dungeon button");
        var cost = menu.exploreButton.Face().AddCost(Icons.Energy);
        (menu.actionButtonSection, menu.costLabel, menu.startDungeonCostIcon) = (menu.exploreButton.Host, cost.Label, cost.Icon);
    }

    static UIStartDungeonMenuSelectDragonOption DragonOption()
    {
        var card = Containers.Template("Dragon Option", 250, 364).AsColumn(spacing: 4, Alignment.Top).Pointable();
        var option = card.Host.Add<UIStartDungeonMenuSelectDragonOption>();
        var cell = AddShrunk(card, DragondexScreen.BreedCell(), DragonScale);
        option.dragonOption = cell.Host;
        option.selectDragonNameLabel = card.AddLabel("", TextStyle.Strong).Sized(200, 36);
        // Plain text, so that angle brackets in a dragon's name are shown as they are and not read
        // as markup.
        option.selectDragonNameLabel.IsRich = false;
        option.selectButton = card.AddButton("Select", option.OnTapSelectButton, Hue.Blue, width: 190).High(78).Host;
        option.unownedLabel = card.AddLabel("Not owned", TextStyle.Small).Host;
        return option;
    }

    static void AddDifficultyMenu(SceneObject menus)
    {
        var menu = menus.AddLayer("Difficulty").Host.Add<UIDifficultySelectMenu>();
        var panel = menu.AddPanel("Difficulty", Panels.MaxWidth, Panels.MaxHeight, menu.Hide, Hue.Red);
        menu.root = panel.Root;
        menu.difficultyOptionContainer = panel.Body.AddRow().Host;
        menu.difficultyOptionPrefab = DifficultyOption();
        menu.difficultyEffectContainer = panel.Body.AddColumn(spacing: 4, padding: Theme.Gap)
            .Backed(Surfaces.Well).Stretched().Growing().Host;
        menu.difficultyEffectPrefab = Containers.Template("Effect").AddLabel("", TextStyle.Strong);
        menu.unlockRequirementLabel = panel.Body.AddLabel("", TextStyle.Light with { Color = Theme.Gold }).Sized(900, 56);
        menu.selectButtonBackground = panel.Body.AddButton("Choose", menu.OnTapSelectButton).Face();
    }

    static UIDifficultyOption DifficultyOption()
    {
        var card = Containers.Template("Difficulty Option", 290, 280).Backed(Surfaces.Card).With(new TutorialTarget());
        var option = card.Host.Add<UIDifficultyOption>();
        card.Tappable(option.OnTap);
        option.icon = card.AddIcon(null, 176).At(Alignment.Top, 0, -20);
        option.label = card.AddLabel("", TextStyle.Heading).At(Alignment.Bottom, 0, 24);
        // Added after the icon and the label, so it dims them, while the selection frame and the
        // tick come later and lie over it. The lock and the tick share the top right corner.
        var shade = card.AddImage(Surfaces.Rounded).Tinted(Theme.Dim.WithAlpha(0.35f)).Filling(4);
        shade.AddIcon(Icons.Lock, 84).At(Alignment.TopRight, -4, -6);
        option.lockedOverlay = shade.Host;
        option.selectedIndicator = card.AddSelection().Host;
        option.activeIndicator = card.AddIcon(Icons.Tick, 72).At(Alignment.TopRight, -6, -6).Host;
        return option;
    }

    /// <summary>Adds a ready-made cell at a smaller size, in a box that takes up only that much room.</summary>
    static T AddShrunk<T>(Component parent, T cell, float scale) where T : Component
    {
        // Scaling an object does not change the room its layout gives it, so the outer box is made
        // at the scaled size: a cell 200 wide at 0.76 gets 152. The shrinker carries the scale,
        // which leaves the cell's own LocalScale alone.
        var size = cell.Host.Rect.Size * scale;
        var shrinker = parent.AddBox(size.X, size.Y, "Slot").AddBox(name: "Shrinker").At(Alignment.Center).Host;
        shrinker.LocalScale = new Vector3(scale);
        shrinker.AddChild(cell.Host);
        return cell.At(Alignment.Center);
    }
}
