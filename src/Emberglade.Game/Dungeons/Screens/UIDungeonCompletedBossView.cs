/*
 * Fills one boss's portrait and loot list from a single call to Show, which sets every part again
 * and so can be called repeatedly on the same view.
 */
namespace Emberglade.Game.Dungeons.Screens;

/// <summary>A boss's portrait with the loot it gave, or in grey if it won.</summary>
public sealed class UIDungeonCompletedBossView : Component
{
    [Authored] public Image bossImage = null!;
    [Authored] public Label bonusLootLabel = null!;
    [Authored] public SceneObject lootContainer = null!;
    [Authored] public UIItemView itemViewPrefab = null!;

    public void Show(Sprite bossIconSprite, bool success, ItemTally? lootQuantitiesByItemIdentifier)
    {
        bossImage.Sprite = bossIconSprite;
        bossImage.IsGrey = !success;
        bonusLootLabel.Host.SetActive(success);
        lootContainer.SetActive(success);
        // The old loot goes before the early return below, so a lost fight or a null tally leaves
        // the container empty instead of showing what an earlier call put there.
        lootContainer.DestroyChildren();
        if (!success || lootQuantitiesByItemIdentifier is null)
            return;

        foreach (var loot in lootQuantitiesByItemIdentifier.KnownStacks())
            itemViewPrefab.Clone(lootContainer)
                .ShowItem(loot.item, loot.quantity, canBeTappedForInfo: false, showOwnedAndRequiredQuantities: false);
    }
}
