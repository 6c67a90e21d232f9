/*
 * Finds the trees, structures and dungeon entrances on a land, and tests whether a point lies in
 * its square. The land's hurdle check reads these answers to decide when to move to its next
 * state, so those for trees and rubble are remembered between frames.
 */
namespace Emberglade.Game.Village.Lands;

// What stands on a land. A locked land asks every frame, so it remembers what was in its way.
public sealed partial class Land
{
    int? treesCountedAt;
    bool wasClearOfTrees;
    Structure? knownRubble;

    public bool IsClearOfTrees
    {
        get
        {
            var trees = TreeManager.instance;
            // Trees are counted again only when the manager's Revision differs from the one last
            // seen; the null start forces a first count.
            if (treesCountedAt == trees.Revision) return wasClearOfTrees;
            treesCountedAt = trees.Revision;
            var (minX, minZ, maxX, maxZ) = GetWorldSpaceArea();
            return wasClearOfTrees = trees.NumTreesInWorldArea(minX, minZ, maxX, maxZ) == 0;
        }
    }

    public bool HasClearedRubbles
    {
        get
        {
            // While the rubble found last still stands here unclaimed, the search through all
            // structures is skipped.
            if (knownRubble.IsAlive() && knownRubble.isUnclaimed && Carries(knownRubble)) return false;
            knownRubble = GetStructures().Find(static structure => structure.isUnclaimed);
            return knownRubble is null;
        }
    }

    public (float minX, float minZ, float maxX, float maxZ) GetWorldSpaceArea()
    {
        var (centre, half) = (Host.Position, Footprint.Size / 2);
        return (centre.X - half.X, centre.Z - half.Z, centre.X + half.X, centre.Z + half.Z);
    }

    public bool DoesContainWorldSpacePoint(Vector3 point)
    {
        var offset = Vector3.Abs(point - Host.Position);
        // Height is ignored and edges count as inside: at width 10, offsets of 5 and 3 are in, 5.1
        // and 0 are out.
        return MathF.Max(offset.X, offset.Z) <= landGridWidth / 2f;
    }

    public List<Structure> GetStructures() => [.. Structure.structuresByName.Values.SelectMany(kind => kind).Where(Carries)];

    public DungeonEntrance? GetDungeonEntrance()
    {
        DungeonEntrance? first = null;
        foreach (var entrance in DungeonEntrance.dungeonEntrancesByDungeon.Values)
        {
            if (!Carries(entrance)) continue;
            if (first is not null)
                Log.Error($"Found more than 1 dungeon entrance {first.Host.Name}, {entrance.Host.Name} for land {landId}");
            first ??= entrance;
        }
        return first;
    }

    bool Carries(Structure structure) => !structure.isPreview && structure.GetLand() == this;
}
