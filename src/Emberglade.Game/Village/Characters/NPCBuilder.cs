/*
 * Supplies the goal and the animation for TownNPC's frame loop. The goal is looked up from the
 * slot's guid each frame, so the figure sets off by itself when the slot gets or loses a
 * structure.
 */
namespace Emberglade.Game.Village.Characters;

/// <summary>The figure that stands for one building slot: it hammers at the slot's structure, or waits by the hut.</summary>
public sealed class NPCBuilder : TownNPC
{
    const string HutName = "Builder Hut", HammeringFlag = "building";

    public BuildingSlot buildingSlot = null!;

    Structure? Site => Structure.structuresByGuid.GetValueOrDefault(buildingSlot.structureGuid);

    public override Vector3 GetDestination()
    {
        // A tileWidth of 3 puts the figure 4 units to the negative X side of the site.
        if (Site is { } site) return site.Host.Position - new Vector3(site.tileWidth + 1, 0, 0);
        return Structure.FirstPlaced(HutName) is { } hut
            ? hut.Host.Position - new Vector3(hut.tileWidth, 0, hut.tileLength) / 2
            : Vector3.Zero;
    }

    public void Disappear() => Host.Destroy();

    protected override void UpdateAtDestination()
    {
        if (Site is { } site) Host.Forward = (site.Host.Position - Host.Position).Normalized();
        animator.SetBool(HammeringFlag, buildingSlot.structureGuid != Guid.Empty);
    }

    /// <summary>
    /// Clears the flag set on arrival, or the figure would hammer while it walks.
    /// </summary>
    protected override void UpdateWhileMoving() => animator.SetBool(HammeringFlag, false);
}
