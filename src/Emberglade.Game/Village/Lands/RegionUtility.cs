/*
 * Combines two tests on a region, its own conditions and the player's stock of its currency;
 * nothing here takes the payment or starts the reveal.
 */
namespace Emberglade.Game.Village.Lands;

/// <summary>Whether the player may pay for a region's reveal.</summary>
public static class RegionUtility
{
    public static bool IsConditionsRequirementMet(Region region) => region.AreConditionsMet;

    public static bool IsCurrencyRequirementMet(Region region) =>
        Account.instance.inventory.Quantity(region.currencyIdentifier) >= region.costToUnlock;

    public static bool CanRevealRegion(Region region) => IsConditionsRequirementMet(region) && IsCurrencyRequirementMet(region);
}
