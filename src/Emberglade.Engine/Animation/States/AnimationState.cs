namespace Emberglade.Engine.Animation.States;

/// <summary>One clip, or a row of clips blended by a parameter, with its ways out.</summary>
sealed class AnimationState(string name, (float At, AnimationClip Clip)[] clips, string? parameter = null)
{
    public string Name => name;
    public string? Parameter => parameter;
    public List<StateTransition> Transitions { get; } = [];
    public List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Animators start it at different points, so that a crowd does not move in step.</summary>
    public bool IsStaggered { get; set; }

    public static AnimationState Of(AnimationClip clip) => new(clip.Name, [(0, clip)]);

    /// <summary>The two clips around a value of the parameter, and the second one's share.</summary>
    public (AnimationClip Lower, AnimationClip Upper, float Share) ClipsAt(float value)
    {
        for (int i = 1; i < clips.Length; i++)
            if (value < clips[i].At) return (clips[i - 1].Clip, clips[i].Clip, Maths.InverseLerp(clips[i - 1].At, clips[i].At, value));
        return (clips[^1].Clip, clips[^1].Clip, 0);
    }
}
