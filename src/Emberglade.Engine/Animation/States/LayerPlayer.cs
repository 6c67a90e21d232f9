using System.Runtime.InteropServices;

namespace Emberglade.Engine.Animation.States;

/// <summary>Runs one layer's state machine for one animator.</summary>
sealed class LayerPlayer(Animator animator, AnimationLayer layer, int index)
{
    const float WeightSeconds = 0.15f, JustBefore = 1e-5f;
    const int MostPlaybacks = 4;

    readonly List<Playback> playbacks = [];
    readonly Stack<Playback> spare = [];
    float eventsSentUpTo;
    bool isEntryAnnounced;

    public AnimationLayer Layer => layer;
    public float Weight { get; set; } = layer.Weight;

    /// <summary>Follows the weight over a moment. The first layer has nothing below it, and is always shown in full.</summary>
    public float ShownWeight { get; private set; } = layer.Weight;

    /// <summary>Oldest first; the last is the present state.</summary>
    public ReadOnlySpan<Playback> Playbacks => CollectionsMarshal.AsSpan(playbacks);

    public Playback? Present => playbacks.Count > 0 ? playbacks[^1] : null;

    /// <summary>
    /// Only a change from outside can move it: it shows, at its full weight or none, one still state that sends no more events and
    /// that no time leads out of.
    /// </summary>
    public bool IsAtRest
    {
        get
        {
            if (playbacks is not [{ IsStill: true } present] || !isEntryAnnounced || ShownWeight != (index == 0 ? 1 : Weight)) return false;
            if (present.MainClip is { Loops: true, HasEvents: true }) return false;
            foreach (var transition in present.State.Transitions)
                if (transition.After > 0) return false;
            return true;
        }
    }
    public bool IsEmpty => playbacks is [] or [{ MainClip.IsEmpty: true }];

    /// <summary>Goes back to the first state and tells no behaviour until the layer next runs.</summary>
    public void Rewind(float stagger)
    {
        DropOldest(playbacks.Count);
        if (layer.States is [var first, ..]) Begin(first, first.IsStaggered ? stagger : 0, fade: 0);
        isEntryAnnounced = false;
    }

    public void Enter(AnimationState state, float share, float fade)
    {
        var left = isEntryAnnounced ? Present?.State : null;
        var leftInfo = Present?.Info ?? default;
        Begin(state, share, fade);
        isEntryAnnounced = animator.IsLive;
        if (!isEntryAnnounced) return;
        if (left is not null)
            foreach (var behaviour in left.Behaviours) behaviour.OnStateExit(animator, leftInfo, index);
        AnnounceEntry(left);
    }

    /// <summary>Answers whether the pose may have changed.</summary>
    public bool Advance(float seconds)
    {
        if (Present is not { } present) return false;
        if (!isEntryAnnounced)
        {
            isEntryAnnounced = true;
            AnnounceEntry(left: null);
        }
        float weight = index == 0 ? 1 : Weight;
        bool moves = ShownWeight != weight || weight > 0 && !present.IsStill;
        if (ShownWeight != weight) ShownWeight = Maths.MoveTowards(ShownWeight, weight, seconds / WeightSeconds);
        foreach (var playback in Playbacks) playback.Advance(seconds, animator);
        if (playbacks.Count > 1 && Present!.Fade >= 1) DropOldest(playbacks.Count - 1);

        (float from, eventsSentUpTo) = (eventsSentUpTo, Present!.Share);
        if (weight > 0) Present.MainClip.SendEvents(animator.Host, from, eventsSentUpTo);
        return moves;
    }

    /// <summary>Takes the first open transition, if any. Those from any state are tried only if something has changed.</summary>
    public void Transit(bool hasChanged)
    {
        if (Present is not { } present) return;
        if (hasChanged)
            foreach (var transition in layer.FromAnyState)
                if ((transition.Target != present.State.Name || transition.Tests[0].IsTrigger) && TryTake(transition)) return;
        foreach (var transition in present.State.Transitions)
            if ((hasChanged || transition.After > 0) && present.Share >= transition.After && TryTake(transition)) return;
    }

    bool TryTake(StateTransition transition)
    {
        foreach (var test in transition.Tests)
            if (!test.HoldsFor(animator)) return false;
        foreach (var test in transition.Tests)
            if (test.IsTrigger) animator.ResetTrigger(test.Parameter);
        var target = layer.Find(transition.Target) ?? throw new InvalidOperationException($"{animator} has no state {transition.Target}.");
        Enter(target, share: 0, transition.FadeSeconds);
        return true;
    }

    void Begin(AnimationState state, float share, float fade)
    {
        DropOldest(fade > 0 ? playbacks.Count + 1 - MostPlaybacks : playbacks.Count);
        var playback = spare.TryPop(out var used) ? used : new();
        playback.Begin(state, share, fade, animator);
        playbacks.Add(playback);
        eventsSentUpTo = share - JustBefore;
        animator.NoteChange();
    }

    void AnnounceEntry(AnimationState? left)
    {
        if (Present is not { State: var state, Info: var info }) return;
        foreach (var behaviour in state.Behaviours)
        {
            if (left?.Behaviours.Contains(behaviour) != true) behaviour.OnMachineEnter(animator);
            behaviour.OnStateEnter(animator, info, index);
        }
    }

    void DropOldest(int count)
    {
        if (count <= 0) return;
        for (int i = 0; i < count; i++) spare.Push(playbacks[i]);
        playbacks.RemoveRange(0, count);
    }
}
