namespace Emberglade.Tools.Trials;

/// <summary>A million random inputs, by default. One round with a failed seed replays that failure.</summary>
sealed class MonkeyTrial() : Trial("monkey", usualRounds: 500)
{
    const int InputsPerRound = 2000;

    /// <summary>One round in so many is played in an arranged village, and the others from a point of the campaign.</summary>
    const int RoundsPerVillage = 5;

    readonly Lazy<List<CampaignSave>> saves = new(() => CampaignSave.TakeThrough(Milestones.Ending));

    protected override string Round(int seed)
    {
        if (seed % RoundsPerVillage == 0) Monkey.Play(seed, InputsPerRound);
        else Monkey.Play(saves.Value, seed, InputsPerRound);
        return $"rounds of {InputsPerRound} inputs passed";
    }
}
