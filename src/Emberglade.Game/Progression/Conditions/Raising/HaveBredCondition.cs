/*
 * Compares the account's number of breeding attempts for a pair of breeds with a minimum, so
 * attempts count and not the dragons that result. The go button leads to the breed button of an
 * owned breeding grounds, or opens the build menu when there is none.
 */
namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>The player has paired two breeds at the breeding grounds a number of times.</summary>
public sealed class HaveBredCondition : GuidingCondition
{
    [Authored] public string dragonClassId1 = "";
    [Authored] public string dragonClassId2 = "";
    [Authored] public int minBreedAttempts;

    public override void Initialize()
    {
        if (string.IsNullOrEmpty(dragonClassId1) || string.IsNullOrEmpty(dragonClassId2))
            throw new BrokenParametersException($"dragons must be defined for HaveBredCondition associated with {Host.Parent?.Name}");
    }

    /// <summary>
    /// The minimum is inclusive: with minBreedAttempts 3, the third attempt satisfies it.
    /// </summary>
    protected override bool Evaluate() => Account.instance.NumBreedAttempts(dragonClassId1, dragonClassId2) >= minBreedAttempts;

    public override void GoButtonAction()
    {
        if (Structure.OwnedStructuresByName("Breeding Grounds") is [var grounds, ..])
            Guide.PanAndPointAtButton<UIBreedContextMenuButton>(grounds, $"HaveBredCondition {dragonClassId1} {dragonClassId2}");
        else
            UIBuildMenu.instance.Show();
    }
}
