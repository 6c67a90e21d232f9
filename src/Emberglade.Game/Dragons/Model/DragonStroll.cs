namespace Emberglade.Game.Dragons.Model;

/// <summary>
/// Lets a village dragon potter about in plain sight, near where it was last put, whenever nothing else has a use for it.
/// </summary>
public sealed class DragonStroll : Component
{
    const float Range = 4, ElbowRoom = 3;
    const float ShortestRestSeconds = 5, LongestRestSeconds = 12;
    const float BellyHeight = 0.5f, SightLineLength = 20, TreeCover = 1.6f;
    const float FacingDegrees = 30, ShuffleDegreesPerSecond = 200, ShuffleSpeed = 1;
    const int Tries = 20;

    /// <summary>The agent's speed at which the legs run flat out.</summary>
    const float FullSpeed = 10;

    Dragon? dragon;
    Vector3 home;
    float secondsOfRestLeft = ShortestRestSeconds;

    static bool IsAtLeisure => SupergameCanvasSwitch.instance.ActiveSupergameCanvasObject() is not null
        && !DragonMinigameManager.instance.IsPlaying && !UIDragonHappinessMeter.instance.IsBusy
        && UIPanelStackManager.instance.GetTopmostActivePanel() is null;

    // The hatching, feeding and dance scenes wear the same view without a dragon above it.
    protected override void OnStart()
    {
        dragon = Host.Parent?.Find<Dragon>();
        Enabled = dragon is not null;
        // A load puts dragons anywhere, also where the player would never find them.
        if (Enabled && IsAtLeisure && IsHidden(Host.Position) && FindWalk() is { } walk) Host.Position = walk.Corners[^1];
    }

    protected override void OnFrame()
    {
        if (dragon?.viewRoot != Host) return;
        var agent = dragon.navMeshAgent;
        if (!IsAtLeisure) agent.ClearPath();
        else if (!agent.HasPath && (secondsOfRestLeft -= Time.Delta) <= 0) SetOff(agent);
        var isTurning = IsAtLeisure && !agent.HasPath && TurnToPlayer();
        dragon.Animator.SetFloat("speedPercent", (isTurning ? ShuffleSpeed : agent.Velocity.Length()) / FullSpeed);
    }

    /// <summary>A resting dragon shuffles round until its face shows. Answers whether it is still turning.</summary>
    bool TurnToPlayer()
    {
        var toPlayer = Rotations.Looking(-WorldPanCameraController.instance.controlledCamera.Host.Forward.Flat());
        if (Rotations.Angle(Host.Rotation, toPlayer) <= FacingDegrees) return false;
        Host.Rotation = Rotations.RotateTowards(Host.Rotation, toPlayer, ShuffleDegreesPerSecond * Time.Delta);
        return true;
    }

    bool IsHidden(Vector3 place) => IsBehindBuilding(place) || IsBehindTree(place) || Dragon.dragonsByGuid.Values
        .Any(other => other != dragon && Vector3.Distance(other.GetDragonViewPosition(), place) < ElbowRoom);

    static bool IsBehindTree(Vector3 place)
    {
        var foreground = place - WorldPanCameraController.instance.controlledCamera.Host.Forward.Flat() * TreeCover;
        var terrain = TreeManager.instance.terrain;
        foreach (ref readonly var tree in terrain.StandingTrees)
            if (Vector3.Distance(terrain.PositionOf(tree), foreground) < TreeCover) return true;
        return false;
    }

    static bool IsBehindBuilding(Vector3 place)
    {
        var gaze = WorldPanCameraController.instance.controlledCamera.Host.Forward;
        var sightLine = new Ray(place + Vectors.Up * BellyHeight - gaze * SightLineLength, gaze);
        return PhysicsWorld.Current.RaycastAll(sightLine, SightLineLength)
            .Any(hit => hit.Collider.Host.Find<Structure>() is not (null or DragonEgg));
    }

    void SetOff(NavAgent agent)
    {
        secondsOfRestLeft = Chance.Range(ShortestRestSeconds, LongestRestSeconds);
        // Until dragons wish by themselves the story points at them, so they keep still.
        if (SupergameDragonManager.instance.unlockRandomThoughtBubblesCondition.IsSatisfied() && FindWalk() is { } walk)
            agent.SetPath(walk);
    }

    /// <summary>A short way to a place in plain sight. A hidden dragon goes farther for one.</summary>
    NavPath? FindWalk()
    {
        if (Vector3.Distance(home, Host.Position) > Range) home = Host.Position;
        var range = IsHidden(Host.Position) ? 2 * Range : Range;
        return Enumerable.Range(0, Tries)
            .Select(_ => NavWorld.Current.FindPath(Host.Position, home + Chance.InUnitCircle().OnGround() * range))
            .FirstOrDefault(path => path.Status == PathStatus.Complete && path.Length < 2 * range && !IsHidden(path.Corners[^1]));
    }
}
