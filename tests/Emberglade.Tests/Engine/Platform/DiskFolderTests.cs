/*
 * Reads and writes real files in a temporary folder, which each test gets for itself and Dispose
 * deletes with all it holds. The tests cover the limit on reading, the backup of a replaced file,
 * and a write that fails before the target is replaced.
 */
namespace Emberglade.Tests.Engine.Platform;

public sealed class DiskFolderTests : IDisposable
{
    const string Name = "kept.txt";

    readonly DirectoryInfo place = Directory.CreateTempSubdirectory("emberglade-folder-");

    DiskFolder Folder => new(place.FullName);

    public void Dispose() => place.Delete(recursive: true);

    [Fact]
    public void AFileLargerThanAskedForIsRefusedUnread()
    {
        Folder.WriteText(Name, new string('a', 1001));
        Assert.Equal(1001, Folder.ReadText(Name, mostBytes: 1001).Length);
        // One character over the limit throws, rather than giving back a shortened text.
        Assert.Throws<IOException>(() => Folder.ReadText(Name, mostBytes: 1000));
    }

    [Fact]
    public void AWriteKeepsWhatTheFileHeldAsTheBackup()
    {
        Folder.WriteText(Name, "first");
        Folder.WriteText(Name, "second", backup: "kept.previous");
        Assert.Equal(("second", "first"), (Folder.ReadText(Name), Folder.ReadText("kept.previous")));
    }

    // The file beside the target leads to a device that is always full, as a disk is when a write fails part-way.
    [Fact]
    public void AWriteThatFailsLeavesTheFileAsItWasAndNothingBeside()
    {
        // Only some systems have this device; elsewhere the test passes without checking anything.
        if (!File.Exists("/dev/full")) return;
        Folder.WriteText(Name, "first");
        var beside = Folder.PathOf(Name) + FileReplacement.Extension;
        File.CreateSymbolicLink(beside, "/dev/full");

        Assert.Throws<IOException>(() => Folder.WriteText(Name, new string('b', 1 << 16)));

        // The link beside the target must be gone too, or it would stand in the way of later
        // writes.
        Assert.Equal([Name], place.GetFiles().Select(file => file.Name));
        Assert.Equal("first", Folder.ReadText(Name));
    }
}
