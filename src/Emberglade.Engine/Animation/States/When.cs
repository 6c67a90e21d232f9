namespace Emberglade.Engine.Animation.States;

/// <summary>A test of one of an animator's parameters, all of which are numbers: a set bool or trigger is 1.</summary>
public readonly record struct When(string Parameter, float Lowest, float Highest, bool IsTrigger = false)
{
    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public static When Trigger(string name) => new(name, 1, 1, IsTrigger: true);

    public static When True(string name) => Is(name, 1);
    public static When False(string name) => Is(name, 0);
    public static When Is(string name, int value) => new(name, value, value);
    public static When Above(string name, float value) => new(name, MathF.BitIncrement(value), float.MaxValue);
    public static When Below(string name, float value) => new(name, float.MinValue, MathF.BitDecrement(value));

    internal bool HoldsFor(Animator animator) => animator.ValueOf(Parameter) is var value && value >= Lowest && value <= Highest;
}
