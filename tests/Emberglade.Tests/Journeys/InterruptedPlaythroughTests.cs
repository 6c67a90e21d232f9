namespace Emberglade.Tests.Journeys;

/// <summary>A class of its own, so that it runs beside the other playthrough.</summary>
public sealed class InterruptedPlaythroughTests
{
    [Fact]
    public void ANewcomerWhoQuitsDuringEveryTaskFinishesToo()
    {
        using var player = Player.NewGame(seed: 2);
        var newcomer = new Newcomer(player) { Relaunches = true };
        newcomer.PlayToTheEnd();
        Assert.True(SaveStateManager.instance.session > newcomer.Timesheet.Tasks.Count);
    }
}
