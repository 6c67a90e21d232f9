namespace Emberglade.Content.Screens.Shared;

/// <summary>The makings of what hovers over the village.</summary>
public static class FloaterViews
{
    /// <summary>The size of a callout with its tail.</summary>
    public const float CalloutWidth = 96, CalloutHeight = 116;

    const float IndicatorSize = 96;

    /// <summary>Room for the arrow, and for a floater to come fully into view.</summary>
    static readonly Insets ViewInsets = new(90, 90, 90, 56);

    /// <summary>
    /// A template whose lower edge sits on the floater's anchor. Add the looks to <paramref name="face"/>, which starts hidden. It hangs
    /// over its place in the village, a building, an egg, a den, a land or a chest, and pushed aside rises or steps no farther than its
    /// own size, or fades: a build's bar or check pushed farther stood by the next building, and read as its. Over a place many times
    /// its size, <paramref name="isOverAWidePlace"/>, as a den or a land of mist, it may step farther and still stand over it.
    /// </summary>
    public static T Floater<T>(string name, float width, float height, out LayoutRect face, int rank = ScreenRanks.Bubble,
        bool isOverAWidePlace = false)
        where T : UIFloater, new()
    {
        var floater = Containers.Template(name, width, height).Pinned(Alignment.Center, Alignment.Bottom).Host.Add<T>();
        var refereed = new Refereed { Rank = rank, Fades = true, PointsDown = !isOverAWidePlace };
        face = floater.AddLayer("Root").PoppingIn(fromScale: 0.4f).With(refereed).Hidden();
        floater.root = face.Host;
        return floater;
    }

    /// <summary>A tappable bubble at the top of a floater's face.</summary>
    /// <returns>The icon; its <c>Frame()</c> is the bubble.</returns>
    public static Image AddCallout(this Component face, Sprite? icon, Action onTap) =>
        face.AddBubble(CalloutWidth, CalloutWidth)
            .At(Alignment.Top).Bobbing(5).Tappable(onTap).AddIcon(icon, 68).At(Alignment.Center, 0, 4);

    /// <summary>A template of the arrow that waits at the screen's edge.</summary>
    public static UIOffscreenIndicator OffscreenIndicator()
    {
        var indicator = Containers.Template("Offscreen Indicator").Filling().Host.Add<UIOffscreenIndicator>();
        indicator.offscreenIndicatorAllowedRect = indicator.AddLayer("View").Filling(ViewInsets);

        var body = indicator.AddBox(IndicatorSize, IndicatorSize, "Body").At(Alignment.BottomLeft).Hidden();
        indicator.root = indicator.offscreenIndicator = body.Host;
        // Drawn out of the HUD in a corner, it still points the way.
        var badge = body.AddLayer("Badge").With(new Refereed { Rank = ScreenRanks.Marker, Fades = true, FarthestStray = float.PositiveInfinity });
        var pivot = badge.AddBox(name: "Arrow").At(Alignment.Center);
        pivot.AddIcon(Icons.Arrow, 56).At(Alignment.Center, 0, IndicatorSize * 0.62f).Bobbing(5, seconds: 0.8f);
        indicator.offscreenIndicatorArrow = pivot.Host;
        indicator.centerImage = badge.AddRoundButton(null, indicator.OnTapOffscreenIndicator, Hue.Cream, IndicatorSize)
            .At(Alignment.Center).Icon();
        return indicator;
    }
}
