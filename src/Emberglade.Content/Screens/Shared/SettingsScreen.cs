/*
 * Builds the settings menu, the licence page and a terms notice, and wires their buttons to the
 * components that answer them. Add makes the first two under one parent, while AddTermsNotice
 * stands apart and has to be called on its own. Each builder puts its component on a new layer
 * before it makes the panel, because the buttons take that component's methods as their handlers.
 */
namespace Emberglade.Content.Screens.Shared;

/// <summary>The settings menu and the legal pages.</summary>
public static class SettingsScreen
{
    const float ButtonWidth = 520;

    /// <summary>
    /// The indentation of the closing quotes is cut from every line, so a line indented less does
    /// not compile. Line breaks and blank lines stay in the text, so a notice wrapped here is
    /// broken on the page too.
    /// </summary>
    const string LicenceText = """
        Emberglade's pictures, models, words and music are its authors' own. It is built with the following free software, with thanks.

        Inter typeface: © The Inter Project Authors, under the SIL Open Font License 1.1.

        Simple DirectMedia Layer: © Sam Lantinga, under the zlib licence. Its C# bindings: © ppy Pty Ltd, under the MIT licence.

        .NET and Silk.NET: © .NET Foundation and contributors, under the MIT licence.

        SkiaSharp: © Microsoft Corporation, under the MIT licence. Skia: © Google Inc., under the BSD 3-clause licence.

        Svg.Skia: © Wiesław Šoltés, under the MIT licence.

        Json.NET: © James Newton-King, under the MIT licence.

        All of it is provided "as is", without warranty of any kind.
        """;

    public static void Add(SceneObject menus, string termsAddress)
    {
        var menu = menus.AddLayer("Settings Menu").Host.Add(new UISettingsMenu { termsAddress = termsAddress });
        var panel = menu.AddPanel("Settings", 720, onClose: menu.Hide, hue: Hue.Blue);
        menu.root = panel.Root;
        menu.toggleBackgroundMusicButtonLabel =
            panel.Body.AddButton("Music On", menu.TappedToggleBackgroundMusic, icon: Icons.Music, width: ButtonWidth).Caption();
        // Both pages depend on the address handed to the menu above, so without one the two
        // buttons are left out together and Licences follows the music button.
        if (termsAddress != "")
        {
            panel.Body.AddButton("Terms of Service", menu.ViewTermsOfService, Hue.Blue, width: ButtonWidth);
            panel.Body.AddButton("Privacy Policy", menu.ViewPrivacyPolicy, Hue.Blue, width: ButtonWidth);
        }
        panel.Body.AddButton("Licences", menu.ViewLicense, Hue.Blue, Icons.Info, ButtonWidth);
        panel.Body.AddVersionLabel();
        AddLicence(menus);
    }

    /// <summary>A notice for builds that must show the terms before play. The default build does not.</summary>
    public static UITermsOfService AddTermsNotice(SceneObject menus, string termsAddress)
    {
        var notice = menus.AddLayer("Terms of Service").Host.Add(new UITermsOfService { termsAddress = termsAddress });
        // No close handler is passed, unlike in the other two panels, so the OK button is the one
        // control here that is wired to Close.
        var panel = notice.AddPanel("Welcome!", 860);
        panel.Body.AddLabel("By playing Emberglade you agree to our terms and our privacy policy.").Wide(720);
        var links = panel.Body.AddRow();
        links.AddButton("Terms of Service", notice.ViewTermsOfService, Hue.Blue, width: 370);
        links.AddButton("Privacy Policy", notice.ViewPrivacyPolicy, Hue.Blue, width: 370);
        panel.Body.AddButton("OK", notice.Close);
        // The notice has to stand before play, so it is switched on as it is built. Add and
        // AddLicence switch nothing on.
        panel.Root.SetActive(true);
        return notice;
    }

    static void AddLicence(SceneObject menus)
    {
        var licence = menus.AddLayer("Licence").Host.Add<UILicense>();
        var panel = licence.AddPanel("Licences", 960, 880, licence.Hide, Hue.Blue);
        licence.root = panel.Root;
        // The panel's height is fixed at 880, so the text goes into a list's content and not
        // straight into the body. Its width has to stay below the panel's 960.
        panel.Body.AddList().Content.AddLabel(LicenceText, TextStyle.Small).Aligned(Alignment.TopLeft).Wide(790);
    }
}
