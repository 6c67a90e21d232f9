namespace Emberglade.Engine.Animation.States;

/// <summary>A state being played on a layer, or still fading out of it.</summary>
sealed class Playback
{
    float fadeSeconds, blendValue, rate;

    public AnimationState State { get; private set; } = null!;

    public (AnimationClip Lower, AnimationClip Upper, float Share) Clips
    {
        get;
        private set
        {
            field = value;
            MainClip = value.Share < 0.5f ? value.Lower : value.Upper;
            rate = float.Lerp(RateOf(value.Lower), RateOf(value.Upper), value.Share);
        }
    }

    /// <summary>Lengths played so far.</summary>
    public float Share { get; set; }

    /// <summary>How far it covers the playbacks before it, from 0 to 1.</summary>
    public float Fade { get; private set; }

    public AnimationClip MainClip { get; private set; } = null!;
    public float RootSpeed => float.Lerp(Clips.Lower.RootSpeed, Clips.Upper.RootSpeed, Clips.Share);
    public AnimatorStateInfo Info => new(State.Name, Share, 1 / rate);
    public bool IsStill => Fade >= 1 && State.Parameter is null && (MainClip.IsEmpty || !MainClip.Loops && Share >= 1);

    public void Begin(AnimationState state, float share, float fade, Animator animator)
    {
        (State, Share, fadeSeconds, Fade) = (state, share, fade, fade > 0 ? 0 : 1);
        blendValue = state.Parameter is null ? 0 : animator.ValueOf(state.Parameter);
        Clips = state.ClipsAt(blendValue);
    }

    public void Advance(float seconds, Animator animator)
    {
        // Rules set speeds in jumps; following them over a moment keeps the legs from snapping.
        const float FollowRate = 14, Arrived = 1e-3f;
        if (State.Parameter is not null && animator.ValueOf(State.Parameter) is var wanted && wanted != blendValue)
        {
            blendValue = MathF.Abs(wanted - blendValue) < Arrived ? wanted : Maths.Lerp(blendValue, wanted, seconds * FollowRate);
            Clips = State.ClipsAt(blendValue);
        }
        Share += seconds * rate;
        if (Fade < 1) Fade = MathF.Min(1, Fade + seconds / fadeSeconds);
    }

    static float RateOf(AnimationClip clip) => 1 / MathF.Max(clip.Seconds, 1e-3f);
}
