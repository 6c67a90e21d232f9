/*
 * Builds the breed collection panel and the dock button that opens it. AddTo creates the menu
 * component on its own layer, fills its fields with the widgets made here, and passes the menu to
 * AddHudButton, whose tile calls Show just as the panel's close button calls Hide. BreedCell makes
 * a fresh template on each call; the menu takes one as its option prefab.
 */
namespace Emberglade.Content.Dragons.Screens;

/// <summary>The dragondex's grid of breeds, and the breed cell that other screens borrow.</summary>
public static class DragondexScreen
{
    public const float CellWidth = 270, CellHeight = 330;

    /// <summary>
    /// Rests in "Still" and loops the 0.9 second pulse only while "ShouldPulse" holds. The scale
    /// swings around 1.1, not 1, so the badge looks a little enlarged as it pulses.
    /// </summary>
    static readonly AnimationGraph BadgeMoves =
        new AnimationGraph().State("Still")
            .While("ShouldPulse", AnimationClip.Loop("Pulse", 0.9f, p => p.Scale("", 1.1f + 0.15f * p.Wave())));

    public static void AddTo(MainScene scene)
    {
        var menu = scene.Menus.AddLayer("Dragondex").Host.Add<UIDragonMenu>();
        var panel = menu.AddPanel("Dragondex", 1000, Panels.MaxHeight, menu.Hide, Hue.Purple, dims: false);
        panel.Close!.With(new TutorialTarget
        {
            tags = [DragonTags.DragondexCloseButton],
            arrowDirection = TutorialTarget.ArrowDirection.Right,
        });

        var tally = panel.Body.AddRow(spacing: 12);
        tally.AddIcon(Icons.Egg, 52);
        tally.AddLabel("Breeds collected");
        menu.collectionCountLabel = tally.AddLabel("", TextStyle.Heading);
        // Three cells of 270 take 810 of the panel's 1000 units, so check that sum before widening
        // the cell or adding a column.
        menu.scrollRect = panel.Body.AddGridList(3, CellWidth, CellHeight);
        menu.dragonOptionContainer = menu.scrollRect.Content.Host;
        menu.dragonOptionPrefab = BreedCell();
        menu.root = panel.Root;
        AddHudButton(scene.Dock(HudDock.Bottom), menu);
    }

    public static UIDragonOption BreedCell()
    {
        var cell = Containers.Template("Breed", CellWidth, CellHeight).With(new HitArea()).Pointable();
        var option = cell.Host.Add(new UIDragonOption { unownedBG = Backdrops.Unknown });
        cell.Tappable(option.OnTap);

        option.glow = cell.AddImage(Surfaces.Glow).Tinted(Theme.Gold).Filling(-50).Pulsing().Hidden().Host;
        // The card added next is inset by 6, so this image shows only as a rim 6 units wide.
        option.rarityBorder = cell.AddImage(Surfaces.Rounded).Filling();
        cell.AddImage(Surfaces.Card).Filling(6);
        // Ends 254 units down (16 + 238), which leaves 76 of the cell's 330 for the name.
        option.elementalBG = cell.AddImage(null, 238, 238).At(Alignment.Top, 0, -16);
        option.portrait = option.elementalBG.AddIcon(null, 232);
        option.dimmer = option.elementalBG.AddIcon(Icons.Question, 84).Hidden().Host;
        option.dragonClassLabel = cell.AddLabel("", TextStyle.Strong).At(Alignment.Bottom, 0, 24);
        option.elementIcon = cell.AddIcon(null, 72).At(Alignment.TopLeft, 6, -6);
        option.rarityCorner = cell.AddImage(Surfaces.Rounded, 64, 50).At(Alignment.BottomRight, -20, 80);
        option.rarityLabel = option.rarityCorner.AddLabel("", TextStyle.LightSmall);
        option.selectedIndicator = cell.AddSelection().Host;
        option.activeIndicator = cell.AddIcon(Icons.Tick, 72).At(Alignment.BottomLeft, 12, 72).Hidden().Host;
        option.badge = cell.AddBadge().Frame().Hidden().Host;
        return option;
    }

    static void AddHudButton(Component dock, UIDragonMenu menu)
    {
        var slot = dock.AddBox(144, 144, "Dragondex");
        // The glow and rays join the slot before the tile button, so they lie behind it. The badge
        // hangs on the button, so it can be assigned only after that exists.
        var beacon = slot.Host.Add(new UIDragondexButton
        {
            glowBg = slot.AddImage(Surfaces.Glow, 260, 260).Tinted(Theme.Gold).Hidden().Host,
            glow = slot.AddRays(250).Hidden().Host,
        });
        var button = slot.AddTileButton(Icons.Dragondex, "Dragons", menu.Show, size: 144).PointableFromTheLeft(DragonTags.DragondexButton);
        var badge = button.AddTag("!", Hue.Red).Frame().On(Alignment.TopRight, -14, -14).Hidden();
        beacon.badge = badge.With(new Animator { Controller = BadgeMoves }).Host;
    }
}
