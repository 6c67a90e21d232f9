namespace Emberglade.Content.Dragons;

/// <summary>Lets a village dragon potter about the place where it was last put, whenever nothing else has a use for it.</summary>
public sealed class DragonStroll : Component
{
    const float Range = 3;
    const float ShortestRestSeconds = 5, LongestRestSeconds = 12;

    /// <summary>The agent's speed at which the legs run flat out.</summary>
    const float FullSpeed = 10;

    Dragon? dragon;
    Vector3 home;
    float restEnd;

    /// <summary>Until dragons wish by themselves the story is pointing at them, so they keep still.</summary>
    bool IsAtLeisure => SupergameDragonManager.instance.unlockRandomThoughtBubblesCondition.IsSatisfied()
        && SupergameCanvasSwitch.instance.ActiveSupergameCanvasObject() is not null
        && !DragonMinigameManager.instance.IsPlaying && !UIDragonHappinessMeter.instance.IsBusy
        && UIPanelStackManager.instance.GetTopmostActivePanel() is null;

    // The hatching, feeding and dance scenes wear the same view without a dragon above it.
    protected override void OnStart()
    {
        dragon = Host.Parent?.Find<Dragon>();
        Enabled = dragon is not null;
        Rest();
    }

    protected override void OnFrame()
    {
        if (dragon?.viewRoot != Host) return;
        var agent = dragon.navMeshAgent;
        if (!IsAtLeisure) agent.ClearPath();
        if (!IsAtLeisure || agent.HasPath) Rest();
        else if (Time.Now >= restEnd) SetOff(agent);
        dragon.Animator.SetFloat("speedPercent", agent.Velocity.Length() / FullSpeed);
    }

    void Rest() => restEnd = MathF.Max(restEnd, Time.Now + ShortestRestSeconds);

    void SetOff(NavAgent agent)
    {
        restEnd = Time.Now + Chance.Range(ShortestRestSeconds, LongestRestSeconds);
        if (Vector3.Distance(home, Host.Position) > Range) home = Host.Position;
        var path = NavWorld.Current.FindPath(Host.Position, home + Chance.InUnitCircle().OnGround() * Range);
        if (path is { Status: PathStatus.Complete, Length: < 2 * Range }) agent.SetPath(path);
    }
}
