/*
 * Switches ground clumps off while a structure covers them and on again once it is gone. It polls
 * in rounds instead of listening for building events, first gathering the footprints of live
 * structures and then testing each clump against them.
 */
namespace Emberglade.Content.Village.Scenery;

/// <summary>Hides the clumps of grass and flowers that a structure stands on, which would grow through its floor.</summary>
public sealed class Weeding : Component
{
    const float SecondsBetweenRounds = 0.25f;

    readonly List<Area> footprints = [];
    /// <summary>
    /// Starts at zero, so the first frame already runs a round.
    /// </summary>
    float secondsLeft;

    [Authored] public List<SceneObject> Clumps { get; set; } = [];

    protected override void OnFrame()
    {
        if ((secondsLeft -= Time.Delta) > 0) return;
        secondsLeft = SecondsBetweenRounds;

        footprints.Clear();
        foreach (var (_, structure) in Structure.structuresByGuid)
        {
            if (structure.IsAlive() && !structure.isPreview)
                footprints.Add(new Area(structure.gridX, structure.gridZ, structure.tileWidth, structure.tileLength)
                    .Grown(GroundCover.ClumpRadius / 2));
        }
        // The parent's state is tested, not the clump's own: a clump hidden by an earlier round is
        // itself inactive and would otherwise never be shown again.
        foreach (var clump in Clumps)
            if (clump.Parent!.IsActiveInHierarchy) clump.SetActive(!IsBuiltOn(clump.Position.XZ()));
    }

    bool IsBuiltOn(Vector2 spot)
    {
        foreach (var footprint in footprints)
            if (footprint.Contains(spot)) return true;
        return false;
    }
}
