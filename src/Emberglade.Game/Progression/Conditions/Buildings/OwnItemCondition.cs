/*
 * Compares the amount of one item in the account's inventory with an authored quantity, resolving
 * the item by its identifier at each use, so an unknown identifier throws on evaluation and
 * display alike.
 */
namespace Emberglade.Game.Progression.Conditions.Buildings;

/// <summary>The player holds an amount of an item.</summary>
public sealed class OwnItemCondition : Condition
{
    [Authored] public string itemIdentifier = "";
    [Authored] public int quantityRequired;
    [Authored] public bool mustBeExactAmount;

    Item Wanted => Item.itemsByIdentifier.GetValueOrDefault(itemIdentifier) ??
        throw new BrokenParametersException($"OwnItemCondition {Host.Name} references an unknown itemIdentifier {itemIdentifier}");

    protected override bool Evaluate()
    {
        var held = Account.instance.inventory.Quantity(Wanted.identifier);
        // With 5 required, holding 6 passes the minimum but fails the exact test.
        return mustBeExactAmount ? held == quantityRequired : held >= quantityRequired;
    }

    public override string Description() => $"Own {quantityRequired} {Wanted.itemName}";

    public override Sprite ConditionImage() => Wanted.sprite;
}
