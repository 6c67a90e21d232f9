/*
 * Taps through one dungeon entry and checks that the scene is hidden under the loading screen, but
 * not before, after or following a restart.
 */
using static Emberglade.Content.Catalog.DungeonNames;

namespace Emberglade.Tests.Journeys;

public sealed class LoadingJourneys
{
    [Fact]
    public void TheSceneGoesUndrawnOnlyWhileALoadingScreenCoversIt()
    {
        using var player = Player.In(Situations.AtTheDens);
        Assert.False(OpaqueScreen.HidesScene);

        player.TapStructure(player.EntranceOf(MossyHollow));
        player.ChooseDragon(Breeds.Fire);
        player.Tap(UIStartDungeonMenu.instance.actionButtonSection);
        // Waiting for the cover first matters: the next wait would pass at once if the loading
        // screen were not yet up.
        player.WaitUntil(() => OpaqueScreen.HidesScene, awaited: "the tunnel to cover the village");
        player.WaitUntil(() => !UIIntermediateLoadingScreen.instance.IsCovering);
        Assert.False(OpaqueScreen.HidesScene);

        player.Restart();
        Assert.False(OpaqueScreen.HidesScene);
    }
}
