namespace Emberglade.Game.Foundation.Conditions;

/// <summary>A requirement or objective: says whether it holds, describes itself, and can lead the player to where it is met.</summary>
public abstract class Condition : Component
{
    static readonly PerWorld<Condition> Followed = new();

    /// <summary>The condition whose go button was pressed last: the arrows it showed wait for it to hold.</summary>
    public static Condition? followed => Followed.Value.IfAlive();
    /// <summary>Inverts the kind's own test.</summary>
    [Authored] public bool not;

    /// <summary>A share from 0 to 1, not a percentage.</summary>
    public virtual double progressPercentage => IsSatisfied() ? 1 : 0;

    public bool IsSatisfied() => Evaluate() != not;

    /// <summary>The kind's own test, before <see cref="not"/> is applied.</summary>
    protected abstract bool Evaluate();

    /// <summary>Called by the owner when it starts tracking the condition.</summary>
    public virtual void Initialize() { }

    public virtual bool HasGoButtonAction() => false;

    /// <summary>Presses the go button, which every press goes through.</summary>
    public void FollowGoButton()
    {
        Followed.Value = this;
        PerWorld.Find<ITutorialArrow>()?.EndGoButtonArrows();
        GoButtonAction();
    }

    public virtual void GoButtonAction() => throw new NotSupportedException(
        $"{nameof(GoButtonAction)} not implemented for given condition ({Host.Name}) with type {GetType().Name}");

    /// <summary>Whether only a running timer stands in the way. Asked of unmet conditions alone.</summary>
    public virtual bool IsCurrentlyWaitingForTimer() => false;

    /// <summary>Whether the work that meets it is done and only its showing stands in the way. Asked of unmet conditions alone.</summary>
    public virtual bool IsFinishing() => false;

    public virtual Sprite ConditionImage() => throw Unsupported(nameof(ConditionImage));

    public virtual string Description() => throw new NotSupportedException($"Description not implemented for condition {GetType().Name}");

    public virtual bool HasProgressAmounts() => false;

    public virtual int GetProgressAmount() => throw Unsupported(nameof(GetProgressAmount));

    public virtual int GetProgressRequiredValue() => throw Unsupported(nameof(GetProgressRequiredValue));

    /// <summary>Called when the owning tutorial is completed.</summary>
    public virtual void DisposePersistentState() { }

    NotSupportedException Unsupported(string operation) => new($"Condition subclass ({GetType().Name}) does not implement {operation}");
}
