/*
 * Checks what has to hold from one sitting to the next: the load, the save file, the count of
 * sessions, timers that run while the game is closed, and saves that are outdated or broken. Tests
 * restart the game and read or rewrite its files through the player's platform data. The save is
 * written some time after a change, so a wait comes before the file is read. Objects are looked up
 * again after a restart, as the earlier ones belong to the game that ended.
 */
namespace Emberglade.Tests.Journeys;

public sealed class FoundationJourneys
{
    /// <summary>
    /// The marker lies among the data while the game runs and goes when it quits, as FirstLaunch
    /// checks.
    /// </summary>
    const string Save = SaveStateManager.PlayerFileName, Marker = UncleanShutdownFilePersistence.filename;

    [Fact]
    public void FirstLaunch()
    {
        using var player = Player.In(Situations.NewVillage);
        var data = player.Platform.Data;
        Assert.Equal((200, 150, 20), (player.Holds(Items.Gem), player.Holds(Items.Wood), player.Holds(Items.Energy)));
        Assert.True(player.Sees("200") && player.Sees("150"));
        Assert.All(IslandPlan.Sites.Keys,
            name => Assert.True(Structure.Quantity(name) == 1, $"{name} stands {Structure.Quantity(name)} times"));
        // No save exists at the very start; it appears within the two seconds waited next.
        Assert.False(data.Exists(Save));

        player.Wait(2);
        Assert.Contains("\"session\":1,", data.ReadText(Save));
        Assert.True(data.Exists(Marker));
        player.World.Quit();
        Assert.False(data.Exists(Marker));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCurtainClearsTheBarFillsAndTheCurtainHidesTheChange(bool collectsTheLoad)
    {
        // Builds the world itself instead of using a Player, because the load has to be watched
        // frame by frame.
        using var platform = new TestPlatform();
        using var world = new World(platform);
        GameContent.Boot(world, new() { CollectsTheLoad = collectsTheLoad });
        var loader = world.FindAll<LevelLoader>().Single();
        List<string> views = [];
        // At 60 frames a second this allows ten seconds, so a stuck load fails on the list below
        // and does not hang.
        for (var frame = 0; frame < 600 && !loader.IsDestroyed; frame++)
        {
            // Only a fully closed or fully clear curtain gets a name; frames in mid-fade give null
            // and are left out. The bar is rounded, so 0.3 reads as bar 0 and 0.7 as bar 1.
            var view = loader.curtain.Alpha switch
            {
                1 => "curtain",
                0 when loader.loadingScreen.IsActiveSelf => $"bar {loader.slider.Value:0}",
                _ => null,
            };
            // Notes a view only when it changes, which boils hundreds of frames down to four
            // entries.
            if (view is not null && view != views.LastOrDefault())
                views.Add(view);
            world.Step(1 / 60f);
        }
        Assert.Equal(["curtain", "bar 0", "bar 1", "curtain"], views);
        Assert.True(loader.IsDestroyed && !LevelLoader.isLoading && SaveStateManager.instance.isLoaded);
        // What the load built lasts, and a collection in play would have to move it on.
        if (collectsTheLoad)
            Assert.Equal(GC.MaxGeneration, GC.GetGeneration(SaveStateManager.instance));
    }

    [Fact]
    public void MusicStaysOffAndEachResumeIsASession()
    {
        using var player = Player.In(Situations.NewVillage);
        Assert.True(AudioManager.instance.globalBGMusic.IsActiveSelf);
        player.Tap(Icons.Settings);
        player.Tap("Music On");
        Assert.True(player.Sees("Music Off") && player.Sees("Emberglade version 1.0.0") && !player.Sees("git commit hash"));
        player.Minimise();
        // The launch was session 1, coming back from being minimised makes 2, and the restart
        // below makes 3.
        Assert.Equal(2, SaveStateManager.instance.session);

        player.Restart();
        Assert.Equal((3, false), (SaveStateManager.instance.session, AudioManager.instance.globalBGMusic.IsActiveSelf));
    }

    [Fact]
    public void ADungeonRunSilencesTheVillageAndSavesNothingUntilItEnds()
    {
        using var player = Player.In(Situations.AtTheDens);
        player.EnterDungeon(DungeonNames.MossyHollow, Breeds.Fire);
        var saved = player.Platform.Data.ReadText(Save);
        // Three seconds would be enough for a save in the village, and minimising gives another
        // occasion; the file must stay the same through both.
        player.Wait(3);
        player.Minimise();
        Assert.Equal((false, saved), (AudioManager.instance.globalBGMusic.IsActiveSelf, player.Platform.Data.ReadText(Save)));

        player.GiveUp();
        player.LeaveDungeon();
        player.Wait(3);
        Assert.True(AudioManager.instance.globalBGMusic.IsActiveSelf);
        Assert.NotEqual(saved, player.Platform.Data.ReadText(Save));
    }

    [Fact]
    public void AConstructionGoesOnWhileTheGameIsClosed()
    {
        using var player = Player.In(Situations.NewVillage);
        var quarry = player.StartPlacing(StructureNames.Quarry);
        player.ConfirmPlacement();
        player.WaitUntil(() => quarry.constructionState == Structure.ConstructionState.Building);
        var (place, remaining) = (quarry.Host.Position, quarry.constructionTimeRemaining.TotalSeconds);

        player.Restart(away: TimeSpan.FromSeconds(10));
        quarry = player.Owned(StructureNames.Quarry);
        Assert.Equal((place, quarry.guid), (quarry.Host.Position, Account.instance.buildingSlots.Single().structureGuid));
        // Ten seconds were spent closed, and up to three more may pass around the restart.
        Assert.InRange(remaining - quarry.constructionTimeRemaining.TotalSeconds, 10, 13);
        player.FinishConstruction(quarry);
    }

    [Fact]
    public void TheDevelopersClockEndsARentAndIsSaved()
    {
        using var player = Player.In(Situations.NewVillage.InDevelopment());
        var quarry = player.StartPlacing(StructureNames.Quarry);
        player.ConfirmPlacement();
        player.WaitUntil(() => quarry.constructionState == Structure.ConstructionState.Building);
        player.Choose<UIBuildersContextMenuButton>(player.Owned(StructureNames.BuilderHut));
        player.Tap("Rent a builder");
        player.CloseMenu();
        player.Choose<UIBuildersContextMenuButton>(player.Owned(StructureNames.BuilderHut));
        player.WaitFor("1d 23h");
        player.Tap("Dev");
        player.Tap("+1 day");
        // The rent stood at 1d 23h and a little, so it takes the second day to end it.
        player.Tap("+1 day");
        Assert.True(player.Sees("Time advanced: 2.00:00:00"));
        player.WaitUntil(() => Account.instance.buildingSlots.Count == 1, seconds: 1);
        Assert.True(quarry.constructionTimeRemaining <= TimeSpan.Zero);

        player.Restart();
        player.Wait(3);
        Assert.Contains("\"timeAdvanced\":\"2.00:00:00\"", player.Platform.Data.ReadText(Save));
    }

    [Fact]
    public void ANewVersionWipesTheVillageAndGivesAGift()
    {
        using var player = Player.NewGame();
        // Marks the old village: 3 wood would show it was kept, while 150 is what a new one starts
        // with.
        Seed.Item(Items.Wood, 3);
        player.Wait(3);
        var data = player.Platform.Data;
        var outdated = data.ReadText(Save).Replace($"\"{Application.Version}\"", "\"0.9\"");
        data.WriteText(Save, outdated);

        // Ends without a clean quit, so the text just written is what the next launch reads.
        player.Restart(crashes: true);
        player.Wait(3);
        Assert.Equal((150, outdated), (player.Holds(Items.Wood), data.ReadText("rp_save.outdated-1")));
        Assert.DoesNotContain(Tutorial.tutorialsByName.Values, tutorial => tutorial.state == Tutorial.State.Active);
        player.Tap("Claim");
        // The 200 gems of a new village plus the gift of 1000.
        Assert.Equal(1200, player.Holds(Items.Gem));

        player.Restart();
        Assert.False(player.Sees("A Fresh Start"));
    }

    [Theory]
    [InlineData(true, "Continue", 77)]
    [InlineData(false, "New Game", 200)]
    public void ABrokenSaveIsSetAsideForThePreviousOne(bool hasPrevious, string choice, int gems)
    {
        using var player = Player.In(Situations.NewVillage.InDevelopment());
        Seed.Item(Items.Gem, 77);
        // Five seconds leave time for a second save, so a previous one exists to go back to; after
        // two there is only the one about to be broken. The 77 gems tell which village comes back.
        player.Wait(hasPrevious ? 5 : 2);
        var data = player.Platform.Data;
        // Cutting the text at 2000 characters leaves JSON that ends half way; the save must be at
        // least that long or the slice throws.
        var half = data.ReadText(Save)[..2000];
        data.WriteText(Save, half);

        player.ExpectError("Json", () => player.Restart(crashes: true));
        Assert.True(player.Sees("Error <1/1>"));
        player.Tap("[Dismiss]");
        player.Wait(3);
        Assert.True(player.Sees("could not be read") && !player.Sees("Error Prompt"));
        player.Tap(choice);
        player.WaitUntil(() => SaveStateManager.instance.isLoaded);
        // The broken text is kept unchanged under another name, whichever choice was made.
        Assert.Equal((gems, half), (player.Holds(Items.Gem), data.ReadText("rp_save.damaged-1")));
    }
}
