/*
 * Plays a whole trip to Oriel's sanctuary in one test: leaving home, answering a dragon's wish
 * with a minigame, returning, then restarting to compare home with counts taken before departure.
 */
namespace Emberglade.Tests.Journeys;

public sealed class NeighborJourneys
{
    [Fact]
    public void AVisitIsOneGameWithOrielsDragonAndLeavesHomeAsItWas()
    {
        using var player = Player.In(Situations.WithDragon());
        var trips = VisitingNeighborManager.instance;
        var home = Structure.structuresByGuid.Values.Count(structure => !structure.isPreview);
        var trees = TreeManager.instance.terrain.Trees.Length;
        // The tree count is taken before this tap, so the later equality also requires that
        // tapping a tree and then leaving costs no tree.
        player.Tap(player.NearestTree());

        trips.VisitNeighborSanctuary();
        // Asking twice in a row must still make one trip: the visit statistic is expected to be 1
        // at the end.
        trips.VisitNeighborSanctuary();
        player.WaitFor("Loading Oriel's Sanctuary");
        player.WaitUntil(() => !player.Sees("Loading"));
        player.WaitUntil(() => SupergameDragonManager.instance.DragonsWithThoughtBubble.Count == 2);
        player.Tap("Tap to continue");
        var (oriel, veska) = (PeopleModels.Portrait(People.Oriel, Mood.Happy), PeopleModels.Portrait(People.Veska, Mood.Happy));
        Assert.True(player.Sees(oriel) && !player.Sees(veska));
        // Two dragons are listed with thought bubbles, yet only one bubble may be active in the
        // world.
        Assert.Single(player.World.FindAll<UIDragonThoughtBubbleInWorld>(), bubble => bubble.root.IsActiveSelf);

        player.TapAt(player.ScreenCenter);
        Assert.Null(Structure.selection);
        player.OpenWish();
        player.CloseMenu();
        player.OpenWish();
        player.CloseMenu();
        var host = Dragon.dragonsByGuid.Values.First();
        host.ShowThoughtBubble(MinigameNames.Pet);
        var orielHerself = player.World.FindAll<ShownAtNeighbors>().Single().Subject;
        Assert.True(orielHerself.IsActiveInHierarchy);
        player.AnswerWish(host);
        player.Step();
        Assert.False(orielHerself.IsActiveInHierarchy, "Oriel stands on the stage of her dragon's game.");
        // Going home is requested while the game is under way; the game must still play through,
        // and "Go home" must still be there to tap afterwards.
        trips.GoBackToPlayerSanctuary();
        player.PlayMinigame();
        player.WaitFor("Nice! Let's go back to our sanctuary!");
        Assert.True(player.Sees(veska) && !player.Sees(oriel));
        player.WaitUntil(() => !UIDragonHappinessMeter.instance.IsBusy);
        // Oriel was hidden for the game, so her return shows the stage has been handed back.
        player.WaitUntil(() => orielHerself.IsActiveInHierarchy);

        player.Tap("Go home");
        player.WaitUntil(() => !player.Sees("Loading"));
        player.Tap("Dragons");
        Assert.Equal(trees, TreeManager.instance.terrain.Trees.Length);
        // The name, structure and visit checks come after the restart, so they cover what survives
        // it.
        player.Restart();
        Assert.Equal("Pip", Dragon.dragonsByGuid.Values.Single().dragonNickname);
        Assert.Equal(home, Structure.structuresByGuid.Values.Count(structure => !structure.isPreview));
        Assert.Equal(1, Account.instance.statistics.GetUnscopedStatisticCount(AccountStatistics.VisitedNeighborEvents));
    }
}
