/*
 * Moves the tutorial arrow as targets become reachable or stop being so. Begin and each Poll call
 * UpdateTarget, which walks the references from last to first, skips those whose conditions fail
 * and stops at the first with a reachable target. currentTarget remembers where the arrow was put,
 * so it is shown again only when the target changes.
 */
namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>Keeps the arrow on the furthest target that the player can reach, until the step's conditions hold.</summary>
public sealed class ArrowStep : PointerStep
{
    [Authored] public bool growArrowIfTheyDontTap;

    TutorialTarget? currentTarget;

    public override void Begin()
    {
        base.Begin();
        UpdateTarget();
        isActive = true;
    }

    public override void End()
    {
        // Must precede base.End, which begins the next step before it returns; that step may show
        // an arrow of its own.
        LetGo();
        base.End();
    }

    protected override void Poll()
    {
        // Runs before base.Poll so that, if that call ends the step, the arrow is not put back
        // afterwards.
        UpdateTarget();
        base.Poll();
    }

    /// <summary>
    /// While a panel is open, a target must lie inside the topmost one; with none open, being
    /// active is enough.
    /// </summary>
    static bool IsReachable(TutorialTarget target) =>
        target.Host.IsActiveInHierarchy
            && (UIPanelStackManager.instance.GetTopmostActivePanel() is not { } panel || IsDescendantOfPanel(target.Host, panel));

    static bool IsDescendantOfPanel(SceneObject? node, UIPanel panel) =>
        node is not null && (node == panel.Host || IsDescendantOfPanel(node.Parent, panel));

    void UpdateTarget()
    {
        for (var index = 0; index < ReferencesLastFirst.Count; index++)
        {
            // Index 0 is the last reference, so of three references only the third passes
            // tapToContinue as true.
            var (reference, conditions) = ReferencesLastFirst[index];
            if (conditions.AreAllSatisfied() && TryPointAtOneOf(reference.GetTutorialTargets(), tapToContinue: index == 0))
                return;
        }
    }

    bool TryPointAtOneOf(IReadOnlyList<TutorialTarget> targets, bool tapToContinue)
    {
        for (var index = 0; index < targets.Count; index++)
        {
            if (IsReachable(targets[index]))
            {
                PointAt(targets[index], tapToContinue);
                return true;
            }
            // An unreachable current target loses the arrow even if no other target is found.
            if (targets[index] == currentTarget)
                LetGo();
        }
        return false;
    }

    void PointAt(TutorialTarget target, bool tapToContinue)
    {
        if (target == currentTarget)
            return;
        currentTarget = target;
        UITutorialArrow.Show(target, this, tapToContinue, growArrowIfTheyDontTap);
    }

    void LetGo()
    {
        currentTarget = null;
        UITutorialArrow.instance.LetGo(this);
    }
}
