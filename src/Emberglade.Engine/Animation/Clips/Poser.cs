namespace Emberglade.Engine.Animation.Clips;

/// <summary>
/// What a clip poses with. Moves, turns and scales are relative to the rest pose and add up, so a clip can be composed of gestures.
/// A name is a bone, a pair of bones, or else an object below the animator; "" is the animator's own object. Unknown names are ignored.
/// </summary>
public sealed class Poser
{
    readonly Rig rig;

    internal Poser(Rig rig) => this.rig = rig;

    /// <summary>How far the clip has come, from 0 to 1.</summary>
    public float T { get; internal set; }

    /// <summary>How far the clip has come, in seconds.</summary>
    public float Seconds { get; internal set; }

    /// <summary>Scales all moves, turns and scales from now on: a clip eases a whole pose in and out with it.</summary>
    public float Strength { get; set; } = 1;

    internal PartPose[] Parts { get; set; } = [];

    /// <summary>The value at <see cref="T"/> of a curve that eases from key to key.</summary>
    public float Key(params ReadOnlySpan<(float Share, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
            if (T < keys[i].Share) return Maths.SmoothStep(keys[i - 1].Value, keys[i].Value, During(keys[i - 1].Share, keys[i].Share));
        return keys[^1].Value;
    }

    /// <summary>Rises evenly from 0 to 1 between two shares of the clip; pass it through an <see cref="Ease"/>.</summary>
    public float During(float from, float to) => Maths.InverseLerp(from, to, T);

    /// <summary>Goes from 0 to 1 and back between two shares of the clip, as a thrown ball does.</summary>
    public float Arc(float from = 0, float to = 1) => 4 * During(from, to) * (1 - During(from, to));

    /// <summary>Eases up to 1, stays there, and eases back to 0.</summary>
    public float Hold(float rise, float risen, float fall, float fallen = 1) =>
        Ease.InOut(During(rise, risen)) - Ease.InOut(During(fall, fallen));

    /// <summary>A sine from -1 to 1 with so many cycles in the clip, late by a share of one cycle.</summary>
    public float Wave(float cycles = 1, float lag = 0) => MathF.Sin((T * cycles - lag) * MathF.Tau);

    /// <summary>A wave that starts at a share of the clip and has died away by another.</summary>
    public float Wobble(float from, float to, float cycles = 2) =>
        MathF.Sin(During(from, to) * cycles * MathF.Tau) * (1 - During(from, to));

    /// <summary>In the parent's units; for a screen element, canvas units.</summary>
    public Poser Move(string name, float x = 0, float y = 0, float z = 0)
    {
        foreach (ref var part in Find(name, Channels.Position)) part.Move += new Vector3(x, y, z) * Strength;
        return this;
    }

    /// <summary>Degrees of pitch (nodding forward), yaw (to the right) and roll (raising the right side).</summary>
    public Poser Turn(string name, float x = 0, float y = 0, float z = 0)
    {
        foreach (ref var part in Find(name, Channels.Rotation)) part.Turn += new Vector3(x, y, z) * Strength;
        return this;
    }

    public Poser Scale(string name, float factor) => Scale(name, factor, factor, factor);

    public Poser Scale(string name, float x, float y, float z = 1)
    {
        foreach (ref var part in Find(name, Channels.Scale)) part.Scale *= Vector3.Lerp(Vector3.One, new(x, y, z), Strength);
        return this;
    }

    /// <summary>Taller and thinner by a share of its height, keeping its volume; a negative share squashes.</summary>
    public Poser Stretch(string name, float share) => Scale(name, 1 / MathF.Sqrt(1 + share), 1 + share, 1 / MathF.Sqrt(1 + share));

    /// <summary>Sets the alpha of the object's canvas group, graphic or renderer.</summary>
    public Poser Alpha(string name, float alpha)
    {
        foreach (ref var part in Find(name, Channels.Alpha)) part.Alpha = alpha;
        return this;
    }

    /// <summary>Switches an object, or hides a bone and all that hangs on it.</summary>
    public Poser Show(string name, bool isShown = true)
    {
        foreach (ref var part in Find(name, Channels.Active)) part.IsShown = isShown;
        return this;
    }

    Span<PartPose> Find(string name, Channels channel)
    {
        var (first, count) = rig.Find(name, channel);
        return Parts.AsSpan(first, count);
    }
}
