/*
 * Moves the worker to a set distance from the dragon's view, trying bearings around it until one
 * lands on unlocked ground clear of structures, then has the two face each other. The agent is off
 * while the position is written.
 */
namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Puts the worker at an exact distance from the dragon, going round it until the ground is free.</summary>
public sealed class EnforceCharacterDistanceMinigameStep : InstantMinigameStep
{
    const int DegreesBetweenTries = 5;
    const int VillageExtent = 80;

    [Authored] public float distanceBetweenCharacters;

    protected override void Perform()
    {
        var agent = Worker.navMeshAgent;
        agent.IsStopped = true;
        // Left on, the agent could fight the direct move. It comes back on at the new place, still
        // stopped.
        agent.Enabled = false;
        Worker.Host.Position = FindPlace();
        FaceEachOther();
        agent.Enabled = true;
    }

    Vector3 FindPlace()
    {
        var centre = Dragon.viewRoot.Position;
        var away = (Worker.Host.Position - centre).Normalized();
        // A worker standing exactly on the dragon gives no direction, so the dragon's forward is
        // used instead.
        var offset = (away == Vector3.Zero ? Dragon.viewRoot.Forward : away) * distanceBetweenCharacters;
        // Starts at the worker's present bearing and makes up to 72 tries, 5 degrees apart.
        for (var degrees = 0; degrees < 360; degrees += DegreesBetweenTries)
        {
            var place = centre + offset.Rotated(Rotations.Yaw(degrees));
            if (IsFreeGround(place)) return place;
        }
        // With no free place found, the distance still holds, at the first bearing.
        return centre + offset;
    }

    static bool IsFreeGround(Vector3 place)
    {
        var (x, z) = ((int)place.X, (int)place.Z);
        // Previews and structures without a collider don't block a place.
        return x is >= 0 and <= VillageExtent && z is >= -VillageExtent and < 0
            && LandManager.instance.GetLandAtWorldCoordinate(x, z) is { state: Land.LandState.LandUnlocked }
            && !Structure.structuresByName.Values.SelectMany(named => named)
                .Any(structure => !structure.isPreview && structure.Host.Find<Collider>()?.Bounds.Contains(place) == true);
    }
}
