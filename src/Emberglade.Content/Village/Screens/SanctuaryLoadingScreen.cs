/*
 * Builds the screen shown during the flight between islands: a scrolling sky, a house bobbing in
 * front of rays, and a label that starts empty. They hang on one hidden root, so they are shown
 * and hidden together.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The flight through the clouds between the player's island and the neighbour's.</summary>
public static class SanctuaryLoadingScreen
{
    static readonly Sprite Sky = SvgArt.Load("sky-clouds");

    public static void Add(SceneObject curtains)
    {
        var screen = curtains.AddLayer("Sanctuary Loading Screen").Host.Add<UISanctuaryLoadingScreen>();
        var root = screen.AddLayer("Root").Hidden();
        // Made without a size, which is left to CoveringBackdrop; CloudBg is given the same image
        // to scroll.
        var sky = root.AddSurface(Sky, 0, 0).At(Alignment.Center);
        sky.With(new CoveringBackdrop { Picture = sky });
        screen.root = root.With(new CloudBg { bg = sky, scrollSpeed = .12f }).Host;
        root.AddRays(620).At(Alignment.Center, 0, 70);
        root.AddBox(260, 260).At(Alignment.Center, 0, 70).AddIcon(Icons.Home, 260).At(Alignment.Center).Bobbing(14);
        screen.loadingLabel = root.AddLabel("", TextStyle.Title).At(Alignment.Center, 0, -170);
    }
}
