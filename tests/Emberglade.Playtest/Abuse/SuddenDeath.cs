namespace Emberglade.Playtest.Abuse;

/// <summary>
/// Kills the real program at random moments, and checks that each relaunch carries on from a recent save of the same village.
/// </summary>
public static class SuddenDeath
{
    // Every so often the blow falls while the game is still starting.
    const float ShareOfEarlyKills = 0.25f;

    /// <returns>The age of the oldest save that a kill during play left behind.</returns>
    public static TimeSpan Inflict(int seed, int kills)
    {
        using var desktop = new VirtualDesktop();
        desktop.Prepare(Situations.LateGame).Dispose();
        var (dice, file) = (new Dice(seed), Path.Combine(desktop.DataFolder, SaveStateManager.PlayerFileName));
        var (first, oldest) = (Read(), TimeSpan.Zero);
        for (int kill = 0; kill <= kills; kill++)
        {
            int session = Read().session;
            var game = desktop.StartGame();
            bool isEarly = kill < kills && dice.Value < ShareOfEarlyKills;
            if (!isEarly) VirtualDesktop.WaitUntil(() => Read().session > session, $"launch {kill} of seed {seed} saved");
            if (kill < kills) Thread.Sleep(TimeSpan.FromSeconds(dice.Range(0, 4f)));
            game.Kill();
            var age = DateTime.UtcNow - File.GetLastWriteTimeUtc(file);
            if (!isEarly && age > oldest) oldest = age;
            game.WaitForExit();
            if (!Belongings(Read()).SequenceEqual(Belongings(first)))
                throw new PlaytestException($"Seed {seed}: kill {kill} changed the village.");
        }
        return oldest;

        SaveStateManager.SaveState Read() => SaveFormat.Read<SaveStateManager.SaveState>(File.ReadAllText(file));
    }

    static IEnumerable<Guid> Belongings(SaveStateManager.SaveState save) =>
        save.structureSaveStates!.Select(structure => structure.guid).Concat(save.dragonSaveStates!.Select(dragon => dragon.guid)).Order();
}
