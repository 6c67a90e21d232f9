namespace Emberglade.Game.Foundation.Interface.Panels;

/// <summary>The player's settings: the music switch and the legal pages.</summary>
public sealed class UISettingsMenu : UIPanel
{
    [Authored] public Label toggleBackgroundMusicButtonLabel = null!;

    /// <summary>The one web page that holds both the terms and the privacy policy.</summary>
    [Authored] public string termsAddress = "";

    protected override void OnFrame()
    {
        if (IsActive())
            toggleBackgroundMusicButtonLabel.Text = Account.instance.backgroundMusicEnabled ? "Music On" : "Music Off";
    }

    public void ViewTermsOfService() => World.Current.Platform.OpenWebPage(termsAddress);

    public void ViewPrivacyPolicy() => ViewTermsOfService();

    public void ViewLicense() => UILicense.instance.Show();

    public void TappedToggleBackgroundMusic()
    {
        Account.instance.backgroundMusicEnabled = !Account.instance.backgroundMusicEnabled;
        AudioManager.instance.EnableGlobalMusic();
    }
}
