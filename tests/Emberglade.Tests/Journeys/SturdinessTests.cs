/*
 * Plays under random input, damaged or unwritable saves, a clock set back, a silent server and
 * awkward text, and checks that the game goes on and keeps what the player had. The random tests
 * use fixed seeds. Several village tests share two steps: ChopATree makes a change and waits until
 * a save has fallen due, then AssertSurvivesARestart compares the inventory on both sides of a
 * restart. A test that blocks writing has to allow it again before that restart.
 */
using System.Globalization;

namespace Emberglade.Tests.Journeys;

/// <summary>Hostile players and machines. The tools' "monkey", "damage" and "kill" commands run the long forms.</summary>
public sealed class SturdinessTests
{
    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void RandomInputBreaksNothing(int seed) => Monkey.Play(seed, inputs: 1200);

    [Fact]
    public void RandomInputDuringTheOpeningBreaksNothing()
    {
        // Taken once and shared by the four seeds, so each starts from the same stretch of the
        // opening.
        var saves = CampaignSave.TakeThrough("First Cuddle");
        for (int seed = 1; seed <= 4; seed++) Monkey.Play(saves, seed, inputs: 200);
    }

    // Seed 3 taps so often that the waffle is almost never in the hand when a flick comes up.
    [Fact]
    public void RandomInputFinishesTheWaffleToss()
    {
        using var player = Player.In(Situations.WithDragon(level: 2));
        player.FramesPerSecond = 20;
        player.StartMinigame(MinigameNames.WaffleToss, player.DragonOf(Breeds.Fire));
        new Monkey(player, seed: 3).Play(inputs: 300);
        Assert.Empty(player.World.FindAll<DragonFeeding>());
    }

    // Seed 4 leaves the incubator's menu open over the arrow to the name plate.
    [Theory, InlineData(1), InlineData(4)]
    public void TheOpeningGoesOnAfterRandomInput(int seed)
    {
        using var player = Player.NewGame(seed: seed);
        player.FramesPerSecond = 20;
        new Meddler(player, seed).PlayThrough(Milestones.RandomWishes);
    }

    [Fact]
    public void ADamagedSaveLoadsOrIsKept()
    {
        string save = SaveDamage.SoundSave();
        var outcomes = Enumerable.Range(1, 24).Select(seed => SaveDamage.Try(save, seed)).ToList();
        // Both outcomes must turn up among the 24 seeds: if all gave true, the distinct list would
        // be [true] and the test would fail.
        Assert.Equal([false, true], outcomes.Distinct().Order());
    }

    [Fact]
    public void AVillageThatLostItsWorkersGetsThemBack()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Minimise();
        var data = player.Platform.Data;
        // Renaming the key hides the workers from the loader while the text around it stays as it
        // was.
        data.WriteText(SaveStateManager.PlayerFileName, data.ReadText(SaveStateManager.PlayerFileName).Replace("characterSaveStates", "x"));
        player.Restart(crashes: true);
        Assert.Contains(People.Veska, Worker.workerByName.Keys);
    }

    [WindowFact]
    public void AKilledGameLoadsAgain() => SuddenDeath.Inflict(seed: 1, kills: 2);

    /// <summary>On a real read-only folder where the machine lets the test mount one, and otherwise on a folder that pretends.</summary>
    [Theory, InlineData(true), InlineData(false)]
    public void PlayGoesOnWhileTheFolderCannotBeWrittenAndIsSavedOnceItCan(bool hasVillage)
    {
        using var mount = MountedFolder.TryReadOnly();
        var platform = new TestPlatform();
        if (mount is not null) platform.Data = new DiskFolder(mount.Path);
        var folder = new FaultyFolder(platform.Data);
        // Switches the refusal on or off by whichever means the machine allows: the mount's own
        // protection, or an exception set on the wrapping folder.
        void Refuse(bool refuses)
        {
            if (mount is null) folder.WriteFault = refuses ? new UnauthorizedAccessException("Read-only file system") : null;
            else mount.Protect(refuses);
        }
        if (!hasVillage) Refuse(true);
        using var player = hasVillage ? Player.In(Situations.NewVillage, platform) : Player.NewGame(platform: platform);
        // From here the game writes through the wrapper, so a fault set on it takes effect; the
        // refusal is therefore called for again below.
        platform.Data = folder;
        Refuse(true);

        player.ExpectError("Could not write the saved game", () => player.WaitFor("Cannot Save"));
        if (!hasVillage)
        {
            // Veska's opening swallows every other press meanwhile.
            Assert.True(TopLayerTapCatchCanvas.IsCatchingTaps);
            player.Tap("OK");
            // Two save intervals leave time for another failed save, which must not bring the
            // notice back.
            player.Wait(SaveStateManager.secondsPerSave * 2);
            Assert.False(player.Sees("Cannot Save"));
            Refuse(false);
            player.Wait(SaveStateManager.secondsPerSave + 1);
            Assert.True(folder.Exists(SaveStateManager.PlayerFileName));
            return;
        }
        player.Tap("OK");
        ChopATree(player);
        // ChopATree has already waited past a save interval, so a repeated notice would be up by
        // now.
        Assert.False(player.Sees("Cannot Save"));
        Refuse(false);

        AssertSurvivesARestart(player);
    }

    [Fact]
    public void AClockSetBackTakesNothingAway()
    {
        using var player = Player.In(Situations.WorkingVillage);
        player.Order(player.Owned<Crafter>(StructureNames.Workshop), Items.Plank);
        ChopATree(player);
        // A copy, since the live inventory would otherwise be compared with itself. It is taken
        // after the order and the chop, so what they cost is already gone.
        var held = Account.instance.inventory.itemQuantitiesByIdentifier.ToList();

        player.Platform.FakeClock.AdjustTime(player.Platform.Clock.GetUtcNow().AddDays(-400));
        player.TapStructure(player.Owned(StructureNames.BerryPatch));
        player.Wait(5);

        Assert.Equal(held, Account.instance.inventory.itemQuantitiesByIdentifier);
        AssertSurvivesARestart(player);
    }

    [Fact]
    public void AnAnalyticsServerThatNeverAnswersHoldsNothingUp()
    {
        var situation = Situations.NewVillage with { Settings = new() { AnalyticsServer = "https://localhost" } };
        using var player = Player.In(situation, new TestPlatform { Network = new SilentServer() });

        ChopATree(player);

        AssertSurvivesARestart(player);
        // Looked up after the restart, so the unanswered event must have come through the save as
        // well.
        Assert.Contains(Account.instance.unacknowledgedEvents, queued => queued.json.Contains("chopped_first_tree"));
    }

    [Theory, InlineData("tr-TR"), InlineData("de-DE")]
    public void WildNamesAndOtherLanguagesSurviveTheSave(string culture)
    {
        // Mixes letters whose case differs in Turkish, a format placeholder, a colour tag, a
        // surrogate pair, a quote and a backslash. One round is 20 UTF-16 units, so the ten make
        // 200.
        string wild = string.Concat(Enumerable.Repeat("İ{0}<color=red>🐉\"\\ı", 10));
        CultureInfo.CurrentCulture = new(culture);
        using var player = Player.In(Situations.NewVillage.Then(() =>
        {
            Account.instance.villageName = wild;
            Seed.Dragon(Breeds.Fire, nickname: wild);
            Seed.Completed(Milestones.RandomWishes);
        }));

        player.AnswerWish();
        player.PlayMinigame();
        // Set again so that the restart runs under the tested culture, whatever the play in
        // between left current.
        CultureInfo.CurrentCulture = new(culture);
        player.Restart();

        Assert.Equal((wild, wild), (Account.instance.villageName, player.DragonOf(Breeds.Fire).dragonNickname));
        Assert.True(player.Sees(wild));
    }

    /// <summary>
    /// The energy is checked after the wait, so it must still be exactly one lower once a save has
    /// fallen due, for example 5 before and 4 after.
    /// </summary>
    static void ChopATree(Player player)
    {
        int energy = player.Holds(Items.Energy);
        player.Chop();
        player.Wait(SaveStateManager.secondsPerSave + 1);
        Assert.Equal(energy - 1, player.Holds(Items.Energy));
    }

    static void AssertSurvivesARestart(Player player)
    {
        // Copied before the restart; the second look goes through Account.instance afresh and so
        // reads the loaded account.
        var held = Account.instance.inventory.itemQuantitiesByIdentifier.ToList();
        player.Restart();
        Assert.Equal(held, Account.instance.inventory.itemQuantitiesByIdentifier);
    }

    sealed class SilentServer : HttpMessageHandler
    {
        /// <summary>
        /// The task's source is dropped without a result, so the request stays pending for good;
        /// the cancellation token is ignored, so cancelling does not end it either.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            new TaskCompletionSource<HttpResponseMessage>().Task;
    }
}
