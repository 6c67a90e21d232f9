namespace Emberglade.Content.Screens.Kit;

/// <summary>Builds the windows of menus.</summary>
public static class Panels
{
    /// <summary>The largest panel whose ribbon and close button still fit every window.</summary>
    public const float MaxWidth = 1030, MaxHeight = 940;

    static readonly Insets Padding = new(44, 92, 44, 52);

    /// <summary>How much narrower than the panel its ribbon is, alone and beside a close button, whose ribbon's tail stays clear of it.</summary>
    const float RibbonInset = 220, RibbonInsetBesideClose = 300;

    /// <summary>Units by which the ribbon, 124 high and centred 10 under the window's top, stands over it.</summary>
    const float RibbonOverhang = 52;

    /// <summary>
    /// A cream window with a ribbon, over a blocker, that pops in when its root is shown. With no height it hugs its contents, and with
    /// no <paramref name="onClose"/> it has no close button. The room inside is 88 narrower and 144 lower than the panel.
    /// </summary>
    public static Panel AddPanel(
        this Component parent, string title, float width, float? height = null, Action? onClose = null, Hue? hue = null, bool dims = true)
    {
        var root = parent.AddLayer("Root").Hidden();
        root.AddBlocker(dims).FadingIn();
        var window = root.AddBox(width, height ?? 0, "Window").Backed(Surfaces.Panel).At(Alignment.Center, 0, -20)
            .AsColumn(Theme.Gap, Alignment.Top, Padding).Hugging(width: false, height: height is null).PoppingIn();
        window.Host.Add(new ClearOfHud { Overhang = RibbonOverhang });
        window.Host.Add<PanelWindow>();
        var heading = window.AddRibbon(title, Math.Clamp(width - (onClose is null ? RibbonInset : RibbonInsetBesideClose), 400, 720), hue);
        heading.Frame().On(Alignment.Top, 0, -10);
        return new(root.Host, window, heading, onClose is null ? null : window.AddCloseButton(onClose));
    }
}
