namespace Emberglade.Game.Foundation.Startup;

/// <summary>
/// The curtain that fades over each change of view during a load. Whenever it has closed it puts up or takes away the loading screen,
/// as its owner wants, and opens again; the owner decides when it closes.
/// </summary>
public sealed class LoadingCurtain(SceneObject loadingScreen, Image curtain)
{
    /// <summary>The curtain's speed in alpha a second: a fade takes a third of a second.</summary>
    public const float deltaAlphaPerSecond = 3;

    float targetCurtainAlpha;

    public bool IsOpen => curtain.Alpha == 0;

    public bool IsClosed => curtain.Alpha == 1;

    public bool IsScreenUp => loadingScreen.IsActiveSelf;

    /// <summary>The loading screen is up, and nothing covers it.</summary>
    public bool IsScreenInView => IsOpen && IsScreenUp;

    /// <summary>Starts covered, on the loading screen, or open on the view with the screen down; either way it then moves.</summary>
    public void Begin(bool isCovered)
    {
        curtain.Host.SetActive(true);
        loadingScreen.SetActive(isCovered);
        curtain.Alpha = isCovered ? 1 : 0;
        targetCurtainAlpha = isCovered ? 0 : 1;
    }

    public void Close() => targetCurtainAlpha = 1;

    /// <summary>Once a frame.</summary>
    /// <param name="wantsScreen">Whether the loading screen is to be up when the curtain next opens.</param>
    public void Advance(float seconds, bool wantsScreen)
    {
        if (curtain.Alpha == 1)
        {
            loadingScreen.SetActive(wantsScreen);
            targetCurtainAlpha = 0;
        }
        curtain.Alpha = Maths.MoveTowards(curtain.Alpha, targetCurtainAlpha, deltaAlphaPerSecond * seconds);
    }
}
