namespace Emberglade.Engine.Animation.Rigs;

/// <summary>The parts that one animator poses, and the scratch poses in which its layers are mixed.</summary>
abstract class Rig
{
    readonly PartPose[] result, layerPose, statePose, clipPose;
    readonly Poser poser;

    protected Rig(int capacity)
    {
        (result, layerPose, statePose, clipPose) =
            (new PartPose[capacity], new PartPose[capacity], new PartPose[capacity], new PartPose[capacity]);
        poser = new(this);
    }

    /// <summary>The parts that a name stands for; none if it is unknown.</summary>
    public abstract (int First, int Count) Find(string name, Channels channel);

    protected Span<PartPose> Mix(ReadOnlySpan<LayerPlayer> layers)
    {
        Array.Fill(result, PartPose.Rest);
        foreach (var player in layers)
        {
            if (player.ShownWeight <= 0 || player.IsEmpty) continue;
            result.CopyTo(layerPose, 0);
            foreach (var playback in player.Playbacks)
            {
                Sample(playback, player.Layer.IsAdditive);
                Blend(layerPose, statePose, Ease.InOut(playback.Fade));
            }
            if (player.Layer.Mask is null) Blend(result, layerPose, player.ShownWeight);
            foreach (string name in player.Layer.Mask ?? [])
            {
                var (first, count) = Find(name, Channels.None);
                Blend(result.AsSpan(first, count), layerPose.AsSpan(first, count), player.ShownWeight);
            }
        }
        return result;
    }

    static void Blend(Span<PartPose> pose, ReadOnlySpan<PartPose> other, float share)
    {
        if (share >= 1) other.CopyTo(pose);
        else
            for (int i = 0; i < pose.Length; i++) pose[i].BlendTo(other[i], share);
    }

    void Sample(Playback playback, bool isAdditive)
    {
        var (lower, upper, share) = playback.Clips;
        Sample(lower, playback.Share, isAdditive, statePose);
        if (share <= 0) return;
        Sample(upper, playback.Share, isAdditive, clipPose);
        Blend(statePose, clipPose, share);
    }

    // An empty clip lets the layers below show through.
    void Sample(AnimationClip clip, float share, bool isAdditive, PartPose[] pose)
    {
        if (isAdditive || clip.IsEmpty) result.CopyTo(pose, 0);
        else Array.Fill(pose, PartPose.Rest);
        (poser.Parts, poser.Strength) = (pose, 1);
        clip.Apply(poser, share);
    }
}
