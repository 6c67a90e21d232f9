namespace Emberglade.Game.Foundation.Data;

/// <summary>What one craft takes and gives. It sits on its crafter's object.</summary>
public sealed class Recipe : Component
{
    [Authored] public int requiredLevel;
    [Authored] public string output = "";
    [Authored] public string inputIdentifier1 = "", inputIdentifier2 = "", inputIdentifier3 = "", inputIdentifier4 = "";
    [Authored] public int inputQuantity1, inputQuantity2, inputQuantity3, inputQuantity4;
    [Authored] public int coinCost;
    [Authored] public float craftDurationInMinutes;

    /// <summary>The slots in use. Of two slots with the same item the later holds.</summary>
    public OrderedDictionary<string, int> inputs => field ??= CollectInputs();

    OrderedDictionary<string, int> CollectInputs()
    {
        (string, int)[] slots =
        [
            (inputIdentifier1, inputQuantity1), (inputIdentifier2, inputQuantity2),
            (inputIdentifier3, inputQuantity3), (inputIdentifier4, inputQuantity4),
        ];
        OrderedDictionary<string, int> used = [];
        foreach (var (identifier, quantity) in slots)
        {
            if (!string.IsNullOrEmpty(identifier) && quantity > 0)
                used[identifier] = quantity;
        }
        return used;
    }
}
