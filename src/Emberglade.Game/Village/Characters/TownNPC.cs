namespace Emberglade.Game.Village.Characters;

/// <summary>A simple walker that goes straight for its destination and sidesteps along the axes when a tile is in the way.</summary>
public abstract class TownNPC : Component
{
    /// <summary>Units per second.</summary>
    const float speed = 5;

    const float TileSize = 2, SamePointSquared = 1e-10f;

    [Authored] public Animator animator = null!;

    /// <summary>The direction of the detour under way, or 0.</summary>
    float xDirectionMultiplier, zDirectionMultiplier;

    public static GridPoint TileVector(Vector3 position) =>
        new(Maths.RoundToInt((position.X - 1) / TileSize), Maths.RoundToInt((position.Z - 1) / TileSize));

    public static bool CanOccupyPosition(Vector3 position)
    {
        var tile = TileVector(position);
        return GridUtility.CanOccupyTile(tile.X, tile.Y, null, null);
    }

    public abstract Vector3 GetDestination();

    protected abstract void UpdateAtDestination();

    protected abstract void UpdateWhileMoving();

    protected override void OnStart() => Host.Position = GetDestination();

    protected override void OnFrame()
    {
        var destination = GetDestination();
        var way = destination - Host.Position;
        if (way.LengthSquared() < SamePointSquared)
        {
            UpdateAtDestination();
            return;
        }
        UpdateWhileMoving();
        if (TryMove(destination))
            xDirectionMultiplier = zDirectionMultiplier = 0;
        else if (!TryDetour(ref xDirectionMultiplier, Vector3.UnitX, way) && !TryDetour(ref zDirectionMultiplier, Vector3.UnitZ, way))
            Host.Position = Vectors.MoveTowards(Host.Position, destination, speed * Time.Delta);
    }

    /// <summary>Takes one frame's step towards a point, unless it would end on a tile that cannot be occupied.</summary>
    public bool TryMove(Vector3 destination)
    {
        var next = Vectors.MoveTowards(Host.Position, destination, speed * Time.Delta);
        var isOnTheWay = next != destination;
        if (isOnTheWay)
        {
            if (!CanOccupyPosition(next)) return false;
            Host.Forward = (destination - Host.Position).Normalized();
        }
        Host.Position = next;
        animator.SetFloat("forward", isOnTheWay ? 1 : 0);
        return true;
    }

    bool TryDetour(ref float direction, Vector3 axis, Vector3 way)
    {
        if (direction == 0) direction = Vector3.Dot(way, axis) >= 0 ? 1 : -1;
        var aside = (Host.Position + axis * TileSize * direction) / TileSize;
        if (TryMove(new Vector3(Maths.RoundToInt(aside.X), 0, Maths.RoundToInt(aside.Z)) * TileSize)) return true;
        direction = 0;
        return false;
    }
}
