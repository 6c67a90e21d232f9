namespace Emberglade.Tools.Trials;

/// <summary>A million random inputs, by default. One round with a failed seed replays that failure.</summary>
sealed class MonkeyTrial() : Trial("monkey", usualRounds: 250)
{
    const int InputsPerRound = 4000;

    protected override string Round(int seed)
    {
        Monkey.Play(seed, InputsPerRound);
        return $"rounds of {InputsPerRound} inputs passed";
    }
}
