/*
 * Compares its figures with the account's building slots every frame, hiring for a slot that has
 * none and dismissing figures whose slot is gone. A preview does neither.
 */
namespace Emberglade.Game.Village.Economy.Builders;

/// <summary>The builders' home. It keeps one builder figure in the village for each building slot.</summary>
public sealed class BuilderHut : Structure
{
    [Authored] public NPCBuilder builderAvatarPrefab = null!;

    /// <summary>Keyed by the slot's guid.</summary>
    public readonly OrderedDictionary<Guid, NPCBuilder> builderAvatarsByGuid = [];

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isPreview)
            return;
        foreach (var slot in Account.instance.buildingSlots)
        {
            if (!builderAvatarsByGuid.ContainsKey(slot.guid))
                Hire(slot);
        }
        // Every slot has a figure by now, so a higher count means leftovers: 3 figures for 2 slots
        // leave one to dismiss.
        if (builderAvatarsByGuid.Count > Account.instance.buildingSlots.Count)
            DismissBuildersWithoutSlots();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The figures are children of the character manager, not of the hut, so they would outlive
        // it if not destroyed here.
        foreach (var avatar in builderAvatarsByGuid.Values)
            avatar.Host.Destroy();
    }

    public override string Description() => "Hire builders to work on multiple buildings at the same time.";

    void Hire(BuildingSlot slot)
    {
        var avatar = builderAvatarPrefab.Clone(SupergameCharacterManager.instance.Host);
        // NPCBuilder reads its slot without a null check as soon as it starts.
        avatar.buildingSlot = slot;
        builderAvatarsByGuid[slot.guid] = avatar;
    }

    void DismissBuildersWithoutSlots()
    {
        // ToList copies the keys first, since the loop removes entries from the same dictionary.
        foreach (var slotGuid in builderAvatarsByGuid.Keys.Except(Account.instance.buildingSlots.Select(slot => slot.guid)).ToList())
        {
            builderAvatarsByGuid[slotGuid].Disappear();
            builderAvatarsByGuid.Remove(slotGuid);
        }
    }
}
