namespace Emberglade.Playtest.Playthrough;

/// <summary>The saved game at a point of the campaign, as a newcomer left it.</summary>
/// <param name="Name">The scene or task that was last finished.</param>
public sealed record CampaignSave(string Name, DateTimeOffset SavedAt, string Text)
{
    /// <summary>Plays the campaign through a tutorial, saving whenever a scene ends and whenever a task is done or claimed.</summary>
    public static List<CampaignSave> TakeThrough(string tutorial)
    {
        using var player = Player.NewGame();
        List<CampaignSave> saves = [];
        var progress = (Claimed: 0, Done: 0);
        player.Stepped += _ =>
        {
            var (done, claimed) = (Account.instance.readyToCompleteTutorials, Account.instance.completedTutorials);
            if (!SaveStateManager.instance.isLoaded || Account.instance.accountType != Account.AccountType.Player) return;
            if (progress == (claimed.Count, done.Count)) return;
            progress = (claimed.Count, done.Count);
            SaveStateManager.instance.Save();
            var text = player.Platform.Data.ReadText(SaveStateManager.PlayerFileName);
            saves.Add(new(done.LastOrDefault() ?? claimed.Last(), player.Platform.Clock.GetUtcNow(), text));
        };
        new Newcomer(player).PlayThrough(tutorial);
        return saves;
    }

    public Player Resume(int seed)
    {
        var platform = new TestPlatform();
        platform.FakeClock.SetUtcNow(SavedAt);
        platform.Data.WriteText(SaveStateManager.PlayerFileName, Text);
        return Player.NewGame(platform: platform, seed: seed);
    }
}
