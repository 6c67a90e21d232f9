namespace Emberglade.Game.Foundation.Interface.Panels;

/// <summary>A stand-alone notice that links to the legal pages.</summary>
public sealed class UITermsOfService : Component
{
    /// <summary>The one web page that holds both the terms and the privacy policy.</summary>
    [Authored] public string termsAddress = "";

    public void ViewTermsOfService() => World.Current.Platform.OpenWebPage(termsAddress);

    public void ViewPrivacyPolicy() => ViewTermsOfService();

    public void Close() => Host.SetActive(false);
}
