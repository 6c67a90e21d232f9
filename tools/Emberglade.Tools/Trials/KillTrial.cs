namespace Emberglade.Tools.Trials;

/// <summary>Two hundred kills of the real program, by default.</summary>
sealed class KillTrial() : Trial("kill", usualRounds: 20)
{
    const int KillsPerRound = 10;

    // Each game draws in software. Starved of cores its clock, and with it the autosave, would run slow.
    protected override int RoundsAtOnce => Math.Max(1, Environment.ProcessorCount / 2);

    protected override string Round(int seed) =>
        $"rounds of {KillsPerRound} kills lost at most {Math.Ceiling(SuddenDeath.Inflict(seed, KillsPerRound).TotalSeconds)} s";
}
