/*
 * Switches single village bubbles on and off by their place in floaters, an array that DummySG
 * also indexes directly.
 */
namespace Emberglade.Game.Dragons.Minigames.Prototypes;

/// <summary>The activity bubbles of the prototype village.</summary>
public sealed class DummyBubbleManager : Component
{
    /// <summary>
    /// Places in floaters; their order must match the array's, which DummySG reads up to index 3.
    /// </summary>
    const int HighFive = 0, Fetch = 1, Zoomies = 2;

    [Authored] public SceneObject[] floaters = [];

    public void ShowHighFiveFloater() => floaters[HighFive].SetActive(true);

    public void ShowFetchFloater() => floaters[Fetch].SetActive(true);

    public void ShowZoomiesFloater() => floaters[Zoomies].SetActive(true);

    public void HideHighFiveFloater() => floaters[HighFive].SetActive(false);

    public void HideFetchFloater() => floaters[Fetch].SetActive(false);

    public void HideZoomiesFloater() => floaters[Zoomies].SetActive(false);
}
