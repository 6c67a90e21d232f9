namespace Emberglade.Game.Dragons.Model;

/// <summary>Marks the root of a dragon's model and names the points that floaters and minigames aim at.</summary>
public sealed class DragonView : Component
{
    /// <summary>The point over which floaters hang.</summary>
    [Authored] public SceneObject anchor = null!;

    [Authored] public SceneObject leftHandAnchor = null!;
    [Authored] public SceneObject rightHandAnchor = null!;
    [Authored] public Sprite? dragonPanelPortrait;

    bool _overrideApplyRootMotion;

    /// <summary>In the village a dragon is moved by its agent, not by physics.</summary>
    public void ConfigureForSupergame()
    {
        var body = Host.Find<Body>() ?? throw new BrokenParametersException("RigidBody component is expected on dragon views gameobjects");
        body.Remove();
    }

    public void SetApplyRootMotion(bool applyRootMotion)
    {
        var animator = Host.Find<Animator>() ?? throw new BrokenParametersException($"DragonView {Host.Name} has no animator component");
        animator.AppliesRootMotion = applyRootMotion;
        _overrideApplyRootMotion = applyRootMotion;
    }

    public void SetMouthColliderCallback(DragonFeeding obj)
    {
        var mouth = Host.FindBelow<DragonMouthCollider>()
            ?? throw new BrokenParametersException("DragonMouthCollider not defined for this dragon view.");
        mouth.feedingInteraction = obj;
    }

    protected override void OnStart()
    {
        if (anchor is null) throw new BrokenParametersException("Anchor is unset for " + Host.Name);
        var animator = Host.Find<Animator>() ?? throw new BrokenParametersException($"DragonView {Host.Name} does not have an animator!");
        if (animator.AppliesRootMotion && !_overrideApplyRootMotion)
            throw new BrokenParametersException($"DragonView {Host.Name} has applyRootMotion turned on");
    }
}
