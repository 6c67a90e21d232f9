namespace Emberglade.Game.Dragons.Breeding;

/// <summary>Two breeds that can breed together. Its children are the eggs they may have.</summary>
public sealed class BreedingPair : Component
{
    static readonly PerWorld<OrderedDictionary<(DragonClass First, DragonClass Second), BreedingPair>> Registry = new(() => []);

    /// <summary>In ordinal order.</summary>
    [Authored] public string dragonClassId1 = "", dragonClassId2 = "";

    List<DragonBreedingPossibility> _dragonBreedingPossibilities = [];

    public static OrderedDictionary<(DragonClass First, DragonClass Second), BreedingPair> breedingPairs => Registry.Value;

    /// <summary>The pair's outcomes in random order, their chances summing to exactly 1. Empty if the breeds form no pair.</summary>
    public static List<BreedingPossibility> GetBreedingPossibilities(DragonClass first, DragonClass second)
    {
        var key = string.CompareOrdinal(first.classId, second.classId) <= 0 ? (first, second) : (second, first);
        return breedingPairs.TryGetValue(key, out var pair) ? pair.DrawUpOutcomes() : [];
    }

    public static List<DragonClass> GetPossibleBreedingPartners(DragonClass dragonClass) =>
    [
        .. breedingPairs.Keys
            .Where(pair => pair.First == dragonClass || pair.Second == dragonClass)
            .Select(pair => pair.First == dragonClass ? pair.Second : pair.First),
    ];

    public static decimal SumOfProbabilities(IEnumerable<BreedingPossibility> list) => list.Sum(outcome => outcome.Probability);

    /// <summary>The first-bred egg while the list offers it, which is until that breed is owned; otherwise a weighted draw.</summary>
    public static BreedingPossibility? ChooseOutcome(List<BreedingPossibility> outcomes, decimal roll)
    {
        if (outcomes.Find(outcome =>
            outcome is DragonBreedingPossibility { dragonClassId: DragonBreedingPossibility.FirstBredClassId }) is { } first)
            return first;

        var reached = 0m;
        return outcomes.Find(outcome => roll <= (reached += outcome.Probability));
    }

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(dragonClassId1)) throw Refusal("has empty dragonClassId1");
        if (string.IsNullOrEmpty(dragonClassId2)) throw Refusal("has empty dragonClassId2");
        if (string.CompareOrdinal(dragonClassId1, dragonClassId2) > 0)
            throw Refusal($"should have the earlier alphanumerically sorted name ({dragonClassId2}) in the first position");
    }

    protected override void OnStart()
    {
        breedingPairs[(Resolve(dragonClassId1), Resolve(dragonClassId2))] = this;
        _dragonBreedingPossibilities = Host.FindAllBelow<DragonBreedingPossibility>();
    }

    List<BreedingPossibility> DrawUpOutcomes()
    {
        var items = CurrencyBreedingPossibilityParameters.instance;
        // An egg of a breed already owned hands its chance to an item that is as rare.
        List<BreedingPossibility> outcomes =
        [
            .. _dragonBreedingPossibilities.Select<DragonBreedingPossibility, BreedingPossibility>(
                egg => egg.IsAlreadyOwned ? items.GetRandomCurrencyBreedingPossibility(egg.rarity) : egg),
        ];
        while (1 - SumOfProbabilities(outcomes) is > 0 and var missing) outcomes.Add(items.GetRandomBreedingPossibility(missing));

        if (SumOfProbabilities(outcomes) > 1)
            throw new InvalidOperationException(
                $"Somehow BreedingPair ({Host.Name}) ended up with breeding possibilities which are over 100%.");
        Chance.Shuffle(outcomes);
        return outcomes;
    }

    DragonClass Resolve(string classId) =>
        DragonClass.dragonClassesById.GetValueOrDefault(classId) ?? throw Refusal($"has unknown dragonClassId ({classId})");

    BrokenParametersException Refusal(string fault) => new($"BreedingPair ({Host.Name}) {fault}");
}
