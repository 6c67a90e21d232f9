/*
 * Fills two labels once, at start: one from the platform's product name and the application's
 * version, the other from a text file in the package. The second is left empty outside
 * development, and also when the world has no GameMode.
 */
namespace Emberglade.Game.Foundation.Startup;

/// <summary>Shows the game's name and version and, in development, the revision it was built from.</summary>
public sealed class UIVersionLabel : Component
{
    const string RevisionFileName = "commit_hash.dat";

    [Authored] public Label versionLabel = null!, commitHashLabel = null!;

    protected override void OnStart()
    {
        versionLabel.Text = $"{World.Current.Platform.ProductName} version {Application.Version}";
        commitHashLabel.Text = PerWorld.Find<GameMode>()?.environment == GameMode.Environment.Development ? RevisionText() : "";
    }

    static string RevisionText()
    {
        var package = World.Current.Platform.Package;
        // A file that is absent and one with only white space both give an empty revision, and so
        // the same message.
        var revision = package.Exists(RevisionFileName) ? package.ReadText(RevisionFileName).Trim() : "";
        return revision.Length > 0 ? $"git commit hash: {revision}" : "git commit hash is missing";
    }
}
