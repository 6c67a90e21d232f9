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

    /// <summary>How many of the parts are posed so far: an object rig binds its objects as clips first name them.</summary>
    protected virtual int PartCount => result.Length;

    // Only the parts in use are mixed, since an object rig has room for many more than most animate.
    protected Span<PartPose> Mix(ReadOnlySpan<LayerPlayer> layers)
    {
        int count = PartCount;
        var mixed = result.AsSpan(0, count);
        var layerMix = layerPose.AsSpan(0, count);
        mixed.Fill(PartPose.Rest);
        foreach (var player in layers)
        {
            if (player.ShownWeight <= 0 || player.IsEmpty) continue;
            mixed.CopyTo(layerMix);
            foreach (var playback in player.Playbacks)
            {
                Sample(playback, player.Layer.IsAdditive, count);
                Blend(layerMix, statePose.AsSpan(0, count), Ease.InOut(playback.Fade));
            }
            if (player.Layer.Mask is null) Blend(mixed, layerMix, player.ShownWeight);
            foreach (string name in player.Layer.Mask ?? [])
            {
                var (first, length) = Find(name, Channels.None);
                Blend(result.AsSpan(first, length), layerPose.AsSpan(first, length), player.ShownWeight);
            }
        }
        // A clip that named a part for the first time posed it outside what was mixed, so the mix is made again with it.
        return PartCount == count ? mixed : Mix(layers);
    }

    static void Blend(Span<PartPose> pose, ReadOnlySpan<PartPose> other, float share)
    {
        if (share >= 1) other.CopyTo(pose);
        else
            for (int i = 0; i < pose.Length; i++) pose[i].BlendTo(other[i], share);
    }

    void Sample(Playback playback, bool isAdditive, int count)
    {
        var (lower, upper, share) = playback.Clips;
        Sample(lower, playback.Share, isAdditive, statePose, count);
        if (share <= 0) return;
        Sample(upper, playback.Share, isAdditive, clipPose, count);
        Blend(statePose.AsSpan(0, count), clipPose.AsSpan(0, count), share);
    }

    // An empty clip lets the layers below show through.
    void Sample(AnimationClip clip, float share, bool isAdditive, PartPose[] pose, int count)
    {
        if (isAdditive || clip.IsEmpty) result.AsSpan(0, count).CopyTo(pose);
        else pose.AsSpan(0, count).Fill(PartPose.Rest);
        (poser.Parts, poser.Strength) = (pose, 1);
        clip.Apply(poser, share);
    }
}
