/*
 * Builds the page that covers the way into a dungeon and hands its parts to
 * UIIntermediateLoadingScreen. The tunnel picture and the dungeon's name start empty, and the page
 * starts hidden. The Approach clip finds what it moves by the names "Tunnel" and "Crest", so
 * renaming either in Add means changing the clip too.
 */
namespace Emberglade.Content.Dungeons.Screens;

/// <summary>The tunnel that is shown on the way into a dungeon.</summary>
static class DungeonLoadingScreen
{
    /// <summary>The picture is square and overhangs the window, so that it fills a wide one and a tall one alike.</summary>
    const float PictureSize = 2600;

    /// <summary>
    /// At T 1 the tunnel stands at 1.12 times its size, and the event then calls AnimationFinished
    /// by name.
    /// </summary>
    static readonly AnimationClip Approach = new AnimationClip("Approach", 1, pose => pose
        .Scale("Tunnel", 1 + 0.12f * Ease.OutQuad(pose.T))
        .Scale("Crest", Ease.OutBack(pose.During(0.1f, 0.6f)))
        .Turn("Crest", z: 14 * pose.Wobble(0.4f, 1)))
        .Event(1, nameof(UILoadingScreenAnimationEventHandler.AnimationFinished));

    public static void Add(SceneObject curtains)
    {
        var screen = curtains.AddLayer("Dungeon Loading").Host.Add<UIIntermediateLoadingScreen>();
        var page = screen.AddImage(null).Filling().Tinted(Theme.Night).Named("Page").Hidden();
        screen.loadingScreen = page.Host;
        page.Host.Add<OpaqueScreen>();
        screen.background = page.AddImage(null, PictureSize, PictureSize).At(Alignment.Center).Named("Tunnel");

        var crest = page.AddBox(name: "Crest").At(Alignment.Center, 0, 20);
        crest.AddRays(760);
        crest.AddIcon(null, 440).At(Alignment.Center).Bobbing(14, seconds: 0.7f).With(new ChosenDragonPortrait());
        screen.dungeonNameLabel = page.AddLabel("", TextStyle.Banner).At(Alignment.Center, 0, 380);
        screen.loadingSlider = page.AddMeter(720, 52, Hue.Gold).At(Alignment.Center, 0, -350);
        page.AddLabel("Your dragon attacks by itself. Keep moving, and keep out of the red!", TextStyle.LightSmall)
            .At(Alignment.Center, 0, -420);
        screen.animationEventHandler = page.Host.Add<UILoadingScreenAnimationEventHandler>();
        page.Host.Add(new Animator { Controller = AnimationGraph.Playing(Approach) });

        // Added to the screen after the page and not inside it, so it lies over the page and can
        // stay when the page is hidden.
        screen.curtain = screen.AddImage(null).Filling().Tinted(Theme.Night.WithAlpha(0)).Named("Curtain");
    }
}
