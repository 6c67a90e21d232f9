/*
 * Builds a canvas that covers the game while it loads, and gives LevelLoader the screen, the
 * progress bar and a curtain. Build returns the canvas's object and leaves adding it to a scene to
 * the caller. Paint needs no loader: it fills the rectangle it is given, from the sky at the back
 * to the bar in front.
 */
namespace Emberglade.Content.Foundation;

/// <summary>The first thing a player sees: the island at sunrise, the game's name and a progress bar.</summary>
public static class LoadingScreen
{
    static readonly Sprite Sky = SvgArt.Load("loading-sky"), Island = SvgArt.Load("loading-island"), Flyer = SvgArt.Load("loading-dragon");

    public static SceneObject Build(bool collectsTheLoad)
    {
        var canvas = new SceneObject("Loader").Add(new Canvas { SortOrder = CanvasOrder.Curtains + 1 });
        var loader = canvas.Host.Add(new LevelLoader { collectsTheLoad = collectsTheLoad });
        var screen = canvas.AddLayer("Loading Screen");
        loader.loadingScreen = screen.Host;
        loader.slider = Paint(screen);
        // Outside the loading screen and after it, so it covers the screen and can outlast it.
        loader.curtain = canvas.AddSurface(null!, 0, 0).Filling().Tinted(Theme.Night).Named("Curtain");
        return canvas.Host;
    }

    /// <summary>Fills the screen, and returns its progress bar.</summary>
    public static Slider Paint(LayoutRect screen)
    {
        screen.Host.Add<OpaqueScreen>();
        screen.AddImage(Sky).Filling();
        screen.AddRays(2300).Tinted(Theme.Paper.WithAlpha(0.3f)).On(Alignment.Bottom, 0, 400);
        screen.AddImage(Island, 2880, 720).At(Alignment.Bottom);
        // The box holds the place and the icon bobs within it; periods of 2.2 and 1.7 seconds keep
        // the two dragons from moving in step.
        screen.AddBox().On(Alignment.Center, 400, 70).AddIcon(Flyer, 250).Bobbing(14, 2.2f);
        screen.AddBox().On(Alignment.Center, -420, 110).AddIcon(Flyer, 120).Bobbing(9, 1.7f);
        screen.AddLabel("Emberglade", TextStyle.Banner).Font(160).At(Alignment.Center, 0, 350);
        screen.AddLabel("The last dragon sanctuary", TextStyle.Light).At(Alignment.Center, 0, 225);
        return screen.AddMeter(720, 52, Hue.Gold).At(Alignment.Bottom, 0, 56);
    }
}
