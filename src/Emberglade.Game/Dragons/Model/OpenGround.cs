namespace Emberglade.Game.Dragons.Model;

/// <summary>
/// Whether a village dragon can be seen and tapped at a place, as the village camera looks now: no building or tree stands in
/// front of it, it is not in a wood, no other dragon crowds it, and no thought bubble lies over it or over another's.
/// </summary>
public static class OpenGround
{
    /// <summary>World units between dragons; nearer, their name plates collide.</summary>
    const float ElbowRoom = 3;

    /// <summary>Trees this near, in world units, make a wood that hides a dragon and takes its taps.</summary>
    const float WoodsReach = 2;

    /// <summary>The crown of a tree of size 1: its radius and its top, in world units.</summary>
    const float CrownRadius = 1.1f, CrownTop = 3.4f;

    /// <summary>World units beyond which no tree's crown reaches up the screen as far as a dragon's body.</summary>
    const float CrownShadow = 6;

    const float BellyHeight = 0.5f, SightLineLength = 20;

    /// <summary>Of a dragon's screen box, the share that a tree or a bubble may cover before the dragon counts as hidden.</summary>
    const float TolerableCover = 0.2f;

    /// <summary>Pixels kept between two bubbles, so that a bob or a pop never brings them together.</summary>
    const float BubbleGap = 8;

    /// <summary>How many things are in the way at the place: 0 is open ground.</summary>
    /// <param name="wishing">Also count what the dragon's own bubble would cover there.</param>
    public static int Clutter(Dragon dragon, Vector3 place, bool wishing)
    {
        var clutter = IsBehindBuilding(place) ? 1 : 0;
        var body = dragon.ScreenAreaAt(place);
        clutter += TreesIn(place, body);
        var bubble = wishing ? dragon.thoughtBubbleFloater.ScreenAreaOver(place) : (Area?)null;
        foreach (var other in Dragon.dragonsByGuid.Values)
        {
            if (other == dragon || !other.isInitialized || !other.Host.IsActiveInHierarchy)
                continue;
            var standing = other.StandingPlace;
            if (Vector3.Distance(standing, place) < ElbowRoom)
                clutter++;
            if (other.CurrentlyShowingThoughtBubble)
            {
                var otherBubble = other.thoughtBubbleFloater.ScreenAreaOver(standing);
                if (Covers(otherBubble, body))
                    clutter++;
                if (bubble is { } own && own.Grown(BubbleGap).Overlaps(otherBubble))
                    clutter++;
            }
            if (bubble is { } mine && Covers(mine, other.ScreenAreaAt(standing)))
                clutter++;
        }
        return clutter;
    }

    public static bool IsOpen(Dragon dragon, Vector3 place, bool wishing) => Clutter(dragon, place, wishing) == 0;

    /// <summary>Whether trees stand around the place.</summary>
    public static bool IsInWoods(Vector3 place)
    {
        var terrain = TreeManager.instance.terrain;
        foreach (ref readonly var tree in terrain.StandingTrees)
            if (Vector3.Distance(terrain.PositionOf(tree).Flat(), place.Flat()) < WoodsReach) return true;
        return false;
    }

    static bool Covers(Area cover, Area body)
    {
        var overlap = cover.Intersection(body);
        return !overlap.IsEmpty && overlap.Width * overlap.Height > TolerableCover * body.Width * body.Height;
    }

    static bool IsBehindBuilding(Vector3 place)
    {
        var gaze = Camera.Host.Forward;
        var sightLine = new Ray(place + Vectors.Up * BellyHeight - gaze * SightLineLength, gaze);
        return PhysicsWorld.Current.RaycastAny(sightLine, IsBuilding, SightLineLength);
    }

    static bool IsBuilding(Collider collider) => collider.Host.Find<Structure>() is not (null or DragonEgg);

    /// <summary>The trees around the place, and those in front of it whose crowns hide the dragon's body.</summary>
    static int TreesIn(Vector3 place, Area body)
    {
        var (count, terrain, camera) = (0, TreeManager.instance.terrain, Camera);
        var depth = Vector3.Dot(place, camera.Host.Forward);
        foreach (ref readonly var tree in terrain.StandingTrees)
        {
            var root = terrain.PositionOf(tree);
            var distance = Vector3.Distance(root.Flat(), place.Flat());
            if (distance < WoodsReach)
                count++;
            else if (distance < CrownShadow && Vector3.Dot(root, camera.Host.Forward) < depth && Covers(CrownArea(camera, root, tree), body))
                count++;
        }
        return count;
    }

    static Area CrownArea(Camera camera, Vector3 root, in TreeInstance tree)
    {
        var foot = camera.WorldToScreen(root).XY();
        var top = camera.WorldToScreen(root + Vectors.Up * CrownTop * tree.HeightScale).XY();
        var reach = (camera.WorldToScreen(root + camera.Host.Right * CrownRadius * tree.WidthScale).XY() - foot).Length();
        return Area.Between(new(foot.X - reach, foot.Y), new(foot.X + reach, top.Y));
    }

    static Camera Camera => WorldPanCameraController.instance.controlledCamera;
}
