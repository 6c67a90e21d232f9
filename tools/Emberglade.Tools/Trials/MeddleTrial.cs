/*
 * Plays a seeded new game to the ending each round, and puts the seed into a PlaytestException
 * because Trial keeps only the message.
 */
namespace Emberglade.Tools.Trials;

/// <summary>Whole campaigns, each interrupted by some ten thousand random inputs.</summary>
sealed class MeddleTrial() : Trial("meddle", usualRounds: 8)
{
    protected override string Round(int seed)
    {
        using var player = Player.NewGame(seed: seed);
        player.FramesPerSecond = 20;
        try { new Meddler(player, seed).PlayThrough(Milestones.Ending); }
        catch (PlaytestException failure) { throw new PlaytestException($"Seed {seed}: {failure.Message}"); }
        // The text leaves out the seed so that Run counts equal outcomes on one line.
        return "campaigns were finished";
    }
}
