/*
 * Draws item outcomes from a pool gathered on creation. BreedingPair asks by rarity to replace an
 * egg already owned, and by the largest chance that fits to fill a list up to 1.
 */
namespace Emberglade.Game.Dragons.Breeding;

/// <summary>The pool of item outcomes, its children, from which every list of breeding outcomes is filled up.</summary>
public sealed class CurrencyBreedingPossibilityParameters : Component
{
    /// <summary>While this much is missing, nothing rarer is drawn; it keeps lists short.</summary>
    const decimal CoarseFillProbability = 0.05m;

    List<CurrencyBreedingPossibility> _possibilities = [];

    public static CurrencyBreedingPossibilityParameters instance => PerWorld.Get<CurrencyBreedingPossibilityParameters>();

    /// <summary>
    /// Matches short labels, whereas Probability goes by the long one, so the two must agree for
    /// the item to be as likely as the egg.
    /// </summary>
    public CurrencyBreedingPossibility GetRandomCurrencyBreedingPossibility(DragonRarity rarity) =>
        Draw(outcome => outcome.rarity.shortRarityLabel == rarity.shortRarityLabel, $"needed rarity ({rarity.shortRarityLabel})");

    public CurrencyBreedingPossibility GetRandomBreedingPossibility(decimal maximumProbability)
    {
        // With 0.3 missing, chances from 0.05 to 0.3 qualify; with 0.03 missing, anything up to
        // 0.03. The upper bound keeps the list from passing 1.
        var minimum = maximumProbability >= CoarseFillProbability ? CoarseFillProbability : 0;
        return Draw(outcome => outcome.Probability >= minimum && outcome.Probability <= maximumProbability,
            $"probability meeting maximumProbability ({maximumProbability})");
    }

    protected override void OnCreate()
    {
        if (PerWorld.Has<CurrencyBreedingPossibilityParameters>()) throw new BrokenParametersException("Misuse of singleton");
        PerWorld.Set(this);
        _possibilities = Host.FindAllBelow<CurrencyBreedingPossibility>();
    }

    /// <summary>
    /// An empty selection throws, so the pool needs an item for each request that can arise.
    /// </summary>
    CurrencyBreedingPossibility Draw(Predicate<CurrencyBreedingPossibility> fits, string wanted) =>
        _possibilities.FindAll(fits) is { Count: > 0 } candidates
            ? Chance.Pick(candidates)
            : throw new BrokenParametersException("No CurrencyBreedingPossibilities available with " + wanted);
}
