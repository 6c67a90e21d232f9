namespace Emberglade.Content.Screens.Shared;

/// <summary>The makings of what hovers over the village.</summary>
public static class FloaterViews
{
    const float IndicatorSize = 112;

    /// <summary>Room left for the HUD.</summary>
    static readonly Insets ViewInsets = new(190, 176, 190, 50);

    /// <summary>A template whose lower edge sits on the floater's anchor. Add the looks to <paramref name="face"/>, which starts hidden.</summary>
    public static T Floater<T>(string name, float width, float height, out LayoutRect face) where T : UIFloater, new()
    {
        var floater = Containers.Template(name, width, height).Pinned(Alignment.Center, Alignment.Bottom).Host.Add<T>();
        face = floater.AddLayer("Root").PoppingIn(fromScale: 0.4f).Hidden();
        floater.root = face.Host;
        return floater;
    }

    /// <summary>A template of the arrow that waits at the screen's edge.</summary>
    public static UIOffscreenIndicator OffscreenIndicator()
    {
        var indicator = Containers.Template("Offscreen Indicator").Filling().Host.Add<UIOffscreenIndicator>();
        indicator.offscreenIndicatorAllowedRect = indicator.AddLayer("View").Filling(ViewInsets);

        var body = indicator.AddBox(IndicatorSize, IndicatorSize, "Body").At(Alignment.BottomLeft).Hidden();
        indicator.root = indicator.offscreenIndicator = body.Host;
        var pivot = body.AddBox(name: "Arrow").At(Alignment.Center);
        pivot.AddIcon(Icons.Arrow, 64).At(Alignment.Center, 0, IndicatorSize * 0.62f).Bobbing(5, seconds: 0.8f);
        indicator.offscreenIndicatorArrow = pivot.Host;
        indicator.centerImage = body.AddRoundButton(null, indicator.OnTapOffscreenIndicator, Hue.Cream, IndicatorSize).At(Alignment.Center).Icon();
        return indicator;
    }
}
