namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>A condition that an event makes true for exactly one evaluation.</summary>
public abstract class OneShotCondition : Condition
{
    protected bool isTriggered;

    /// <summary>Forgets an event that came before the objective began.</summary>
    public override void Initialize() => isTriggered = false;

    protected sealed override bool Evaluate()
    {
        var wasTriggered = isTriggered;
        isTriggered = false;
        return wasTriggered;
    }
}
