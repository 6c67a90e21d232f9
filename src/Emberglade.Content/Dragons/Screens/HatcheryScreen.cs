/*
 * Builds the crossbreeding panel and the separate layer from which a dragon is picked for it.
 * AddTo fills the UIHatcheryMenu with two slots, an area for the outlook and the breed button,
 * then calls AddPicker with that same menu. A tap on a slot goes to the hatchery menu with the
 * slot's number, and closing the picker also reports to the hatchery menu. DragonCell supplies the
 * template for the picker's grid.
 */
namespace Emberglade.Content.Dragons.Screens;

/// <summary>The crossbreed screen with its dragon picker.</summary>
public static class HatcheryScreen
{
    public static void AddTo(MainScene scene)
    {
        var menu = scene.Menus.AddLayer("Hatchery").Host.Add(new UIHatcheryMenu { supergameRoot = scene.Village });
        var panel = menu.AddPanel("Crossbreed", 920, 860, menu.Hide, Hue.Pink, dims: false);
        menu.root = panel.Root;
        panel.Body.AddLabel($"Choose two dragons that have learned <b>{DragonClass.BreedMasterSkill}</b>.").Stretched();

        var couple = panel.Body.AddRow(spacing: 30);
        // The row lays its children out in the order they are added, so the heart must be added
        // between the two slots.
        menu.dragonIcon1 = AddSlot(couple, menu, slot: 1);
        couple.AddIcon(Icons.Heart, 110).Pulsing();
        menu.dragonIcon2 = AddSlot(couple, menu, slot: 2);

        var outlook = panel.Body.AddBox(800, 190);
        var outcomes = outlook.AddRow().At(Alignment.Top).PoppingIn();
        outcomes.AddLabel("They may have:", TextStyle.Strong);
        outcomes.AddTile(EggModels.Portrait(Breeds.Lava), size: 140);
        // One row is both the object to toggle and the parent for outcomes, so its heading and the
        // lava tile come and go with it.
        menu.possibleOutcomesToggleContainer = menu.possibleOutcomesParent = outcomes.Host;
        menu.dragonCantBreedLabel = outlook.AddLabel("One of them is still too young to breed.", TextStyle.Strong)
            .Tinted(Theme.Bad).At(Alignment.Bottom);

        menu.breedButton = panel.Body.AddButton("Breed", menu.OnTapBreed, width: 380)
            .With(new TutorialTarget { tags = [DragonTags.CrossbreedButton] });
        menu.breedButtonCostLabel = menu.breedButton.Face().AddCost(Icons.BreedingToken).Label;
        // Takes the method itself, not a finished text, so the reason can depend on the menu's
        // state when it is asked for.
        menu.breedButton.BindRefusal(menu.ExplainBreedHold);
        AddPicker(scene.Menus, menu);
    }

    /// <summary>
    /// Returns the hidden portrait, not the well, because that is what the menu switches. The slot
    /// number ends up in the name, the tutorial tag and the tap handler, so the three cannot drift
    /// apart.
    /// </summary>
    static SceneObject AddSlot(Component couple, UIHatcheryMenu menu, int slot)
    {
        var well = couple.AddWell(290, 290).Named($"Slot {slot}").With(new TutorialTarget { tags = [DragonTags.CrossbreedSlot(slot)] });
        well.Tappable(() => menu.OnTapDragonSlot(slot));
        well.AddIcon(Icons.Plus, 100).Pulsing();
        // At 280 in a well of 290, and added after the plus of 100, the portrait covers the plus
        // once shown; nothing has to hide it.
        return well.AddIcon(null, 280).PoppingIn().Hidden().Host;
    }

    static void AddPicker(SceneObject menus, UIHatcheryMenu hatchery)
    {
        var picker = menus.AddLayer("Dragon Picker").Host.Add<UIDragonSelectMenu>();
        // Closing is the hatchery's business, since it is the one that asked for the choice.
        var panel = picker.AddPanel("Choose a dragon", 920, 860, hatchery.OnTapCloseDragonSelection, Hue.Pink);
        picker.root = panel.Root;
        picker.dragonSelectCellContainer = panel.Body.AddGridList(3, 226, 250).Content.Host;
        picker.dragonSelectCellPrefab = DragonCell();

        var note = panel.Body.AddSurface(Surfaces.Card, 830, 110).AsColumn(spacing: 0, padding: new Insets(16, 4, 16, 12));
        picker.selectButtonBackground = note;
        picker.dragonNameLabel = note.AddLabel("Who shall it be?", TextStyle.Strong);
        picker.dragonDescriptionText = note.AddLabel("A dragon can breed once you are good friends.", TextStyle.Small).Stretched();
        // An empty child that only marks where the previewed dragon belongs.
        picker.dragonAnchor = picker.Host.AddChild("Preview");
    }

    static UIDragonSelectCell DragonCell()
    {
        var card = Containers.Template("Dragon").Backed(Surfaces.Card).Pointable();
        var cell = card.Host.Add(new UIDragonSelectCell
        {
            dragonIcon = card.AddIcon(null, 190).At(Alignment.Top, 0, -8),
            dragonNameLabel = card.AddLabel("", TextStyle.Strong).Sized(206, 46).Shrinking().At(Alignment.Bottom, 0, 16),
            selected = card.AddSelection().Host,
        });
        // A child of the selection frame, so the tick appears and vanishes with it and needs no
        // field of its own.
        cell.selected.Rect.AddIcon(Icons.Tick, 72).At(Alignment.TopRight);
        card.Tappable(cell.OnTapDragon);
        return cell;
    }
}
