/*
 * Presses controls directly and checks what they open, refuse or say. The context menu tests share
 * `Press`, which stores the target in the static `Structure.selection` and then taps, so a later
 * press replaces the earlier target. The other tests drive a screen or a minigame without it. Each
 * test builds its own player from a situation and disposes of it at the end.
 */
namespace Emberglade.Tests.Game.Dragons;

/// <summary>Controls that are authored but that no player is offered. They are pressed directly, so that they keep working.</summary>
public sealed class WithheldControlTests
{
    /// <summary>
    /// `OnTap` takes no argument, so the selection has to be set first. `Single` throws when the
    /// menu holds no button of the type or more than one, so a lost or doubled control fails here.
    /// </summary>
    static void Press<TButton>(Structure selected) where TButton : UIContextMenuButton
    {
        Structure.selection = selected;
        UIContextMenu.instance.buttons.OfType<TButton>().Single().OnTap();
    }

    [Fact]
    public void TheHatchButtonExplainsAMissingNestAndOpensAReadyEgg()
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Building(StructureNames.Egg(Breeds.Lava))));

        // The seeded Lava egg has no nest and gets the refusal. The Fire egg further down can
        // hatch in the same village.
        Press<UIDragonEggHatchContextMenuButton>(player.EggOf(Breeds.Lava));
        player.WaitFor("You need a Nest to hatch this egg.");
        player.CloseMenu();

        Press<UIDragonEggHatchContextMenuButton>(player.EggOf(Breeds.Fire));
        Assert.Equal(Breeds.Fire, player.PlayHatching("Pip").dragonClassId);
    }

    [Fact]
    public void AnIncubatorsHatchButtonOpensTheCrossbreedScreen()
    {
        using var player = Player.In(Situations.NewVillage);
        Press<UIHatchContextMenuButton>(player.Owned(StructureNames.Incubator));

        player.WaitFor("Crossbreed");
        // `Same` compares references: the screen has to hold the very incubator that was pressed,
        // not just one of that name.
        Assert.Same(player.Owned(StructureNames.Incubator), UIHatcheryMenu.instance.incubator);
    }

    /// <summary>Found when the screen is made, not at the first breed.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void TheCrossbreedScreenRefusesAMissingOrWrongEgg(bool isWrongKind)
    {
        const string Egg = "Lava Dragon Egg";
        var situation = Situations.NewVillage.Adjusted(scene =>
        {
            // The egg gives up its name first, so nothing answers to it. In the second case the
            // Fountain then takes the name, and a lookup by name alone would find a structure that
            // is no `DragonEgg`. Both cases must end in the same message.
            scene.Find<DragonEgg>(egg => egg.structureName == Egg).structureName = "Lost Egg";
            if (isWrongKind) scene.Find<Structure>(structure => structure.structureName == StructureNames.Fountain).structureName = Egg;
        });
        // The exception comes out of `Player.In` itself, wrapped, so the test searches the message
        // for the inner type and text.
        var failure = Assert.Throws<PlaytestException>(() => Player.In(situation));
        Assert.Contains($"BrokenParametersException: UIHatcheryMenu needs a DragonEgg template named \"{Egg}\"", failure.Message);
    }

    [Fact]
    public void TrainingFeedsTheNestsDragonUnlessThereIsNoneOrItIsFullyGrown()
    {
        using var player = Player.In(Situations.WithDragon(level: 5).Then(() => Seed.Level(StructureNames.Nest(Breeds.Fire), 1)));
        var (pip, nest) = (player.DragonOf(Breeds.Fire), player.Owned<DragonNest>(StructureNames.Nest(Breeds.Fire)));

        // The nest goes through three states: no dragon, a dragon whose level 5 is reported as the
        // maximum, and the same dragon set back to level 1, which starts the training game.
        Press<UITrainDragonContextMenuButton>(nest);
        player.WaitFor("until there's a dragon in this nest");
        nest.AssociateDragonWithNest(pip);
        Press<UITrainDragonContextMenuButton>(nest);
        player.WaitFor("a dragon at max level");

        pip.level = pip.displayLevel = 1;
        Press<UITrainDragonContextMenuButton>(nest);
        player.Step(2);
        // "Build" must be out of sight before the game is played, or the loop below, which ends
        // when it is seen, would stop at once.
        Assert.False(player.Sees("Build"));
        player.PlayMinigameUntil(() => player.Sees("Build"));
        player.Tap("Build");
    }

    [Fact]
    public void ThePickerDescribesABreedByWhetherItIsOwned()
    {
        using var player = Player.In(Situations.WithDragon());
        var (picker, breeds) = (UIDragonSelectMenu.instance, DragonClass.dragonClassesById);
        picker.Show();

        picker.selectedDragonClass = breeds[Breeds.Fire];
        player.WaitFor("Cinder, the Fire Dragon");
        Assert.True(player.Sees(breeds[Breeds.Fire].unlockedDescription));
        picker.selectedDragonClass = breeds[Breeds.Lava];
        player.WaitFor(breeds[Breeds.Lava].lockedDescription);
    }

    [Fact]
    public void TheDancesScoreRisesAndFallsAndItsCheatEndsTheTrack()
    {
        using var player = Player.In(Situations.WithDragon());
        player.StartMinigame(MinigameNames.Dance, player.DragonOf(Breeds.Fire));
        player.WaitUntil(() => player.LitNote() is not null);
        var dance = BreedingGameManager.instance;
        // Rounding up lets the required hits fill the bar: with 30 of them a hit is worth 4, as
        // 100 / 30 is 3.3, and 30 hits give 120.
        var worth = (int)Math.Ceiling(100.0 / dance.NumRequiredHits);

        player.TapAt(player.LitNote()!.Host.Position.XY());
        // A lane with no note over it makes this tap a miss. One hit and one miss must leave half
        // a hit's worth, halved as an integer, so 2 of 4 or 2 of 5.
        player.Tap(player.Shown<TimingButton>().First(lane => lane.currentlyOverlappingNotes.Count == 0));
        Assert.Equal(worth / 2, dance.prograssBarComponent.Value);

        dance.TestCheatAutoWin();
        player.WaitFor("What a dance!", seconds: 0.4f);
        player.WaitUntil(() => !dance.IsAlive(), seconds: 1);
    }

    [Fact]
    public void ADeveloperCanGrantAndClearTokensAtTheReel()
    {
        using var player = Player.In(Situations.BreedingAge.InDevelopment());
        player.StartMinigame(MinigameNames.Breed, player.DragonOf(Breeds.Fire));
        player.Tap("LEAF");
        player.WaitFor("Spin to see the result!");

        player.Tap(UIBreedMinigameTestControl.instance.Host.GetBelow<Button>());
        player.Tap("Add 5");
        Assert.Equal(5, player.Holds(Items.BreedingToken));
        player.Tap("Clear");
        Assert.Equal(0, player.Holds(Items.BreedingToken));
    }
}
