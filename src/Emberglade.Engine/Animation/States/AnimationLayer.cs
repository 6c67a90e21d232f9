namespace Emberglade.Engine.Animation.States;

/// <summary>One state machine of a graph. It starts in its first state.</summary>
sealed record AnimationLayer(string Name, float Weight = 1, bool IsAdditive = false, string[]? Mask = null)
{
    public List<AnimationState> States { get; } = [];
    public List<StateTransition> FromAnyState { get; } = [];

    public AnimationState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name) return state;
        return null;
    }
}
