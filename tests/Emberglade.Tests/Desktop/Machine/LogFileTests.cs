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
}
