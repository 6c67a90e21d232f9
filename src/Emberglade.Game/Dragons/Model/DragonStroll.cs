namespace Emberglade.Game.Dragons.Model;

/// <summary>
/// Lets a village dragon potter about in plain sight, near where it was last put, whenever nothing else has a use for it.
/// </summary>
public sealed class DragonStroll : Component
{
    const float Range = 4;
    const float ShortestRestSeconds = 5, LongestRestSeconds = 12;

    /// <summary>How often a resting dragon looks whether something has come to hide it, in seconds.</summary>
    const float LookAroundSeconds = 0.5f;

    /// <summary>Along a walk, world units between the points that must keep out of woods.</summary>
    const float FootstepLength = 1;

    const float FacingDegrees = 30, ShuffleDegreesPerSecond = 200, ShuffleSpeed = 1;
    const int Tries = 20;

    /// <summary>The agent's speed at which the legs run flat out.</summary>
    const float FullSpeed = 10;

    Dragon? dragon;
    Vector3 home;
    float secondsOfRestLeft = ShortestRestSeconds, secondsToLookAround;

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
        var (agent, isAtLeisure) = (dragon.navMeshAgent, IsAtLeisure);
        if (!isAtLeisure) agent.ClearPath();
        else if (!agent.HasPath && ((secondsOfRestLeft -= Time.Delta) <= 0 || IsNewlyHidden())) SetOff(agent);
        var isTurning = isAtLeisure && !agent.HasPath && TurnToPlayer();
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

    bool IsHidden(Vector3 place) => !OpenGround.IsOpen(dragon!, place, dragon!.CurrentlyShowingThoughtBubble);

    /// <summary>Whether a bubble, a dragon or the camera has moved so that the dragon can no longer be seen where it rests.</summary>
    bool IsNewlyHidden()
    {
        if ((secondsToLookAround -= Time.Delta) > 0) return false;
        secondsToLookAround = LookAroundSeconds;
        return IsHidden(Host.Position);
    }

    void SetOff(NavAgent agent)
    {
        secondsOfRestLeft = Chance.Range(ShortestRestSeconds, LongestRestSeconds);
        // Until dragons wish by themselves the story points at them, so they keep still. A wish waits where it can be tapped.
        if (!SupergameDragonManager.instance.unlockRandomThoughtBubblesCondition.IsSatisfied()) return;
        if (dragon!.CurrentlyShowingThoughtBubble && !IsHidden(Host.Position)) return;
        if (FindWalk() is { } walk) agent.SetPath(walk);
    }

    /// <summary>A short way, clear of woods, to a place in plain sight. A hidden dragon goes farther for one.</summary>
    NavPath? FindWalk()
    {
        if (Vector3.Distance(home, Host.Position) > Range) home = Host.Position;
        var range = IsHidden(Host.Position) ? 2 * Range : Range;
        // A dragon that is already among trees has to cross some to get out.
        var keepsOutOfWoods = !OpenGround.IsInWoods(Host.Position);
        return Enumerable.Range(0, Tries)
            .Select(_ => NavWorld.Current.FindPath(Host.Position, home + Chance.InUnitCircle().OnGround() * range))
            .FirstOrDefault(path => path.Status == PathStatus.Complete && path.Length < 2 * range
                && (!keepsOutOfWoods || !Footsteps(path).Any(OpenGround.IsInWoods)) && !IsHidden(path.Corners[^1]));
    }

    static IEnumerable<Vector3> Footsteps(NavPath path)
    {
        for (var corner = 1; corner < path.Corners.Count; corner++)
        {
            var (from, to) = (path.Corners[corner - 1], path.Corners[corner]);
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / FootstepLength);
            for (var step = 1; step <= steps; step++) yield return Vector3.Lerp(from, to, step / (float)steps);
        }
    }
}
