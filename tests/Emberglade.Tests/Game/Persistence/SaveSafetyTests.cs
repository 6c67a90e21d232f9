/*
 * Puts the saved game through full disks, locked and damaged files, crashes, snapshots and visits
 * to the neighbour, and checks that the player's last good village survives. The tests swap the
 * player's folders for a FaultyFolder, whose ReadFault and WriteFault make access fail until they
 * are set back to null, or alter the save file directly. Restarting with crashes set then shows
 * what was really stored, while a plain restart also exercises the save made on quitting.
 */
using System.Text.RegularExpressions;

namespace Emberglade.Tests.Game.Persistence;

public sealed class SaveSafetyTests
{
    const string Save = SaveStateManager.PlayerFileName, Filler = "filler";

    /// <summary>On a real disk where the machine lets the test mount one, and otherwise on a folder that pretends.</summary>
    [Fact]
    public void AFullDiskIsReportedOnceAndLeavesTheLastSaveWholeAndNothingElse()
    {
        // This is null where no disk can be mounted, and both branches below depend on that.
        using var disk = MountedFolder.TryFull(kilobytes: 2048);
        var platform = new TestPlatform();
        if (disk is not null) platform.Data = new DiskFolder(disk.Path);
        // The seven gems belong to the starting village, set up while writing still works. They
        // are the last good save that the end of the test looks for.
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Item(Items.Gem, 7)), platform);
        var folder = new FaultyFolder(platform.Data);
        player.Platform.Data = folder;
        // The pretended failure and the filled disk must both begin before the gem count changes
        // to 8, or that value could reach the file.
        if (disk is null) folder.WriteFault = new IOException("No space", hresult: 28);
        else FillUp(disk.Path);

        Seed.Item(Items.Gem, 8);
        player.ExpectError("Could not write the saved game", () => player.WaitFor("Storage Full"));
        player.Tap("OK");
        // Several more seconds pass with storage still full, and the dialog must not return once
        // it has been dismissed.
        player.Wait(5);
        Assert.False(player.Sees("Storage Full"));
        Assert.Single(Account.instance.unacknowledgedEvents, queued => queued.json.Contains("storage_full"));
        if (disk is not null)
        {
            // 64 KiB cannot fit into the 8 KiB that FillUp leaves. The failed write must leave
            // neither the file itself nor a half-written replacement beside it.
            Assert.Throws<IOException>(() => folder.WriteText("device-id.txt", new string('d', 1 << 16)));
            Assert.False(folder.Exists("device-id.txt"));
            Assert.Empty(Directory.GetFiles(disk.Path, "*" + FileReplacement.Extension));
            // Removing the filler gives the restarted game room to write again.
            File.Delete(Path.Combine(disk.Path, Filler));
        }

        folder.WriteFault = null;
        // A crash skips the orderly exit, so the eight gems held in memory are lost and the stored
        // seven come back.
        player.Restart(crashes: true);
        Assert.Equal(7, player.Holds(Items.Gem));
    }

    [Fact]
    public void ASaveLargerThanAnyVillageIsRefusedUnreadAndKept()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Wait(3);
        var path = player.Platform.Data.PathOf(Save);
        // The name alone has as many letters as the file may have bytes, so the JSON around it
        // pushes the file over the limit.
        var name = new string('a', SaveFormat.MostBytes);
        File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), "\"villageName\":\"[^\"]*\"", $"\"villageName\":\"{name}\""));
        var written = File.ReadAllBytes(path);

        player.ExpectError("more than", () =>
        {
            player.Restart(crashes: true);
            player.WaitFor("Saved Game Unreadable");
        });
        // Comparing bytes shows that refusing the file also left it unaltered on disk.
        Assert.Equal(written, File.ReadAllBytes(path));
    }

    /// <summary>
    /// A locked file may hold a perfectly good village. Writing a new game over it would destroy
    /// that, so neither the time spent waiting nor quitting may save.
    /// </summary>
    [Fact]
    public void AFileThatCannotBeOpenedIsNeverOverwritten()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Wait(3);
        var saved = player.Platform.Data.ReadText(Save);
        var folder = new FaultyFolder(player.Platform.Data) { ReadFault = new IOException("Locked") };
        player.Platform.Data = folder;
        player.ExpectError("Error loading game state:Locked", () => player.Restart(crashes: true));
        player.Wait(5);
        player.ExpectError("last known load step tag: 5, did restart for new version: False", player.World.Quit);

        // The lock is lifted only to let the test read the file. The unclean-shutdown marker must
        // still exist, because this session never loaded properly.
        folder.ReadFault = null;
        Assert.Equal(saved, folder.ReadText(Save));
        Assert.True(folder.Exists(UncleanShutdownFilePersistence.filename));
    }

    [Fact]
    public void QuittingWaitsForAutosavesInTheBackground()
    {
        // This switches autosaves to the background, where one may still be running when the
        // restart below begins.
        using var player = Player.In(Situations.NewVillage with { Settings = new() { AutosavesInBackground = true } });
        player.Wait(9);
        Seed.Item(Items.Gem, 9);
        // An orderly restart has to keep the gems just seeded, so quitting cannot return before
        // the newest state is on disk.
        player.Restart();
        Assert.Equal(9, player.Holds(Items.Gem));
    }

    /// <summary>
    /// Five saved orders are more than the workshop takes, so three are kept. A null queue stands
    /// for a file that lacks it and loads as empty rather than failing.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(null, 0)]
    public void ACrafterKeepsTheFirstOrdersThatFitAndAFileMayLackItsInventory(int? saved, int kept)
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Building(StructureNames.Workshop)));
        var state = SaveFormat.Read<SaveStateManager.SaveState>(player.Platform.Data.ReadText(Save));
        var workshop = state.structureSaveStates!.Single(structure => structure.structureName == StructureNames.Workshop);
        workshop.orderQueue = saved is { } orders ? [.. Enumerable.Repeat(Items.Plank, orders)] : null;
        workshop.startTime = TimeKeeper.instance.Now.AddDays(1);
        // The missing inventory is tested in the same load, and its gems must then count as zero.
        state.inventory = null;
        player.Platform.Data.WriteText(Save, SaveFormat.Write(state));

        player.Restart(crashes: true);
        Assert.Equal(kept, ((Crafter)Structure.structuresByGuid[workshop.guid]).orderQueue.Count(order => order is not null));
        Assert.Equal(0, player.Holds(Items.Gem));
    }

    [Fact]
    public void SnapshotsRestoreAVillageAndCannotNameOtherFiles()
    {
        using var player = Player.In(Situations.NewVillage);
        var manager = SaveStateManager.instance;
        Seed.Item(Items.Gem, 1);
        manager.SnapshotSaveState("poor.dat");
        Assert.Equal(["poor.dat"], manager.SnapshotSaveStateFilenames());
        // The names are the live save, the shutdown marker and two paths with a folder in them.
        // Each must be refused before a file is touched, since loading one would let a snapshot
        // name reach beyond the snapshots.
        Assert.All([Save, UncleanShutdownFilePersistence.filename, "../x.dat", "a/b.dat"],
            name => Assert.Throws<ArgumentException>(() => manager.LoadSnapshotSaveState(name)));

        Seed.Item(Items.Gem, 2);
        // Loading the snapshot takes effect with the restart, and the later count of 2 must not be
        // saved over it on the way out.
        manager.LoadSnapshotSaveState("poor.dat");
        player.Restart();
        Assert.Equal(1, player.Holds(Items.Gem));
    }

    [Fact]
    public void AnUnreadableNeighbourIsNeitherVisitedNorSavedOverHome()
    {
        using var player = Player.In(Situations.WithDragon());
        var package = new FaultyFolder(player.Platform.Package) { ReadFault = new IOException("Locked") };
        var trips = VisitingNeighborManager.instance;
        // Only the package folder fails, so the neighbour's village cannot be read while the
        // player's own save remains readable.
        player.Platform.Package = package;
        player.ExpectError("Error loading game state:Locked", () =>
        {
            trips.VisitNeighborSanctuary();
            player.Wait(5);
        });
        // While nothing is loaded, a save would record an empty or half-built village as the
        // player's own.
        Assert.False(SaveStateManager.instance.isLoaded);

        player.Tap("OK");
        player.Wait(3);
        // The dragon shows that home came back whole. The visit is then tried again with the fault
        // gone, so one failure must not block later trips.
        Assert.Equal("Pip", Dragon.dragonsByGuid.Values.Single().dragonNickname);
        package.ReadFault = null;
        trips.VisitNeighborSanctuary();
        player.WaitFor("Welcome, neighbour!");
    }

    [Fact]
    public void ASaveDamagedDuringAVisitIsRecoveredOnTheWayHome()
    {
        using var player = Player.In(Situations.WithDragon());
        player.Wait(3);
        VisitingNeighborManager.instance.VisitNeighborSanctuary();
        player.Wait(3);
        // A lone brace is the start of a record that never ends, so the save is damaged while the
        // player is away and has to be recovered on return.
        player.Platform.Data.WriteText(Save, "{");
        player.ExpectError("Json", () =>
        {
            VisitingNeighborManager.instance.GoBackToPlayerSanctuary();
            player.Wait(1);
        });

        player.Tap("Continue");
        player.Wait(1);
        player.Tap("Dragons");
        Assert.Equal("Pip", Dragon.dragonsByGuid.Values.Single().dragonNickname);
    }

    [Fact]
    public void IconsInFlightDoNotSettleIntoTheNextVillage()
    {
        using var player = Player.In(Situations.NewVillage);
        // Forty wood travels in at most five icons, which are still in the air when the visit
        // begins.
        UIDooberManager.instance.Deliver(Items.Wood, 40, Vector2.Zero, maxDoobers: 5);
        VisitingNeighborManager.instance.VisitNeighborSanctuary();
        player.Wait(2);
        VisitingNeighborManager.instance.GoBackToPlayerSanctuary();
        player.Wait(5);
        // The exact figure matters: wood that lands late would push the count shown above 150.
        Assert.Equal(150, Account.instance.inventory.VisibleQuantity(Items.Wood));
    }

    // Leaves a few kilobytes, fewer than a save needs.
    static void FillUp(string disk) =>
        File.WriteAllBytes(Path.Combine(disk, Filler), new byte[new DriveInfo(disk).AvailableFreeSpace - (8 << 10)]);
}
