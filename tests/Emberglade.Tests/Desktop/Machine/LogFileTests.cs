namespace Emberglade.Tests.Desktop.Machine;

public sealed class LogFileTests
{
    [Fact]
    public void TheFileStaysWithinItsLimitAndKeepsTheNewestLines()
    {
        using var platform = new TestPlatform();
        string path = platform.Data.PathOf(LogFile.Name);
        var log = new LogFile(path, mostBytes: 1000);

        for (int i = 0; i < 200; i++) log.Write(new(LogSeverity.Warning, $"line {i}", ""));

        Assert.InRange(new FileInfo(path).Length, 400, 1000);
        Assert.All(File.ReadAllLines(path), line => Assert.Matches(@"^\d{4}-.* Warning: line 1\d\d$", line));
        Assert.EndsWith("line 199", File.ReadAllLines(path)[^1], StringComparison.Ordinal);
    }

    /// <summary>A line longer than what is left on the disk goes in part, unless the part is cut off again.</summary>
    [MountFact]
    public void AFullDiskLeavesNeitherAnEmptyFileNorAPartOfALine()
    {
        using var disk = MountedFolder.TryFull(kilobytes: 256)!;
        string path = Path.Combine(disk.Path, LogFile.Name), filler = Path.Combine(disk.Path, "filler");
        var log = new LogFile(path);
        var longLine = new LogEntry(LogSeverity.Error, new string('x', 64 << 10), "");

        FillUp();
        log.Write(longLine);
        Assert.False(File.Exists(path));

        File.Delete(filler);
        log.Write(new(LogSeverity.Warning, "first", ""));
        var written = File.ReadAllBytes(path);
        FillUp();
        log.Write(longLine);
        Assert.Equal(written, File.ReadAllBytes(path));

        // All but a few kilobytes, which the long line overruns after it has begun.
        void FillUp() => File.WriteAllBytes(filler, new byte[new DriveInfo(disk.Path).AvailableFreeSpace - (8 << 10)]);
    }
}
