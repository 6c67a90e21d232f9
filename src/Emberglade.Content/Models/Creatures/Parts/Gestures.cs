using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Parts;

/// <summary>Pieces of movement that all creatures' clips are made from. Times are shares of the clip.</summary>
static class Gestures
{
    /// <summary>Blinks and breathes, on top of whatever else is played.</summary>
    static readonly AnimationClip Living = AnimationClip.Loop("Living", 9, p =>
    {
        float blink = p.Arc(0.2f, 0.222f) + p.Arc(0.63f, 0.65f) + p.Arc(0.665f, 0.685f);
        p.Scale(Eye, 1, 1 - 0.93f * blink).Scale(Chest, 1 + 0.014f * p.Wave(3)).Scale(Head, 1 - 0.012f * p.Wave(3));
        p.Stretch(Crest, 0.07f * p.Wave(23) + 0.04f * p.Wave(37)).Turn(Crest, z: 4 * p.Wave(13));
        p.Turn(EarL, z: 22 * p.Wobble(0.4f, 0.46f)).Turn(EarR, z: 22 * p.Wobble(0.85f, 0.91f));
    });

    public static AnimationGraph Alive(this AnimationGraph graph) =>
        graph.Layer("Life", weight: 1, isAdditive: true).State(Living).Staggered();

    /// <summary>Eases all that follows in at the clip's start and out at its end.</summary>
    public static Poser Eased(this Poser p, float risen = 0.15f, float fall = 0.8f) => p.At(p.Hold(0, risen, fall));

    /// <summary>Sets the strength of all that follows.</summary>
    public static Poser At(this Poser p, float strength)
    {
        p.Strength = strength;
        return p;
    }

    public static Poser GladEyes(this Poser p, float from = 0, float to = 1.1f) => p.EyesAs(GladEye, from, to);

    public static Poser ShutEyes(this Poser p, float from = 0, float to = 1.1f) => p.EyesAs(ShutEye, from, to);

    /// <summary>Shows the drawn mouth open by a share, if that is more than a little.</summary>
    public static Poser Laugh(this Poser p, float share = 1) =>
        share < 0.2f ? p : p.Show(Smile, false).Show(OpenMouth).Scale(OpenMouth, 1, share);

    public static Poser Pout(this Poser p) => p.Show(Smile, false).Show(Frown);

    /// <summary>
    /// Crouches, leaves the ground at one time, lands at another and wobbles to rest. Answers the share of the height reached.
    /// </summary>
    public static float Hop(this Poser p, float leave, float land, float height, float squash = 0.2f)
    {
        (float flight, float air) = (land - leave, p.Arc(leave, land));
        float crouch = p.Hold(MathF.Max(0, leave - flight * 0.55f), leave - flight * 0.12f, leave - flight * 0.1f, leave + flight * 0.05f);
        float stretch = p.Arc(leave, leave + flight * 0.5f) * 0.7f + p.Arc(land - flight * 0.3f, land) * 0.3f;
        p.Move(Root, y: height * air)
            .Stretch(Root, squash * (stretch - crouch - 1.3f * p.Wobble(land, MathF.Min(1, land + flight * 0.8f), 1)));
        return air;
    }

    /// <summary>Swings the tail from side to side, each bone a little after the last.</summary>
    public static Poser Wag(this Poser p, float cycles, float degrees, float curl = 0, float lift = 0)
    {
        for (int i = 0; i < Tail.Length; i++) p.Turn(Tail[i], x: lift, y: curl + degrees * p.Wave(cycles, 0.11f * i));
        return p;
    }

    public static Poser Flap(this Poser p, float cycles, float degrees, float raise = 0) =>
        p.Turn(Wing, y: -0.4f * degrees * p.Wave(cycles, 0.25f), z: raise + degrees * p.Wave(cycles))
            .Turn(WingTip, z: 0.7f * degrees * p.Wave(cycles, 0.18f));

    static Poser EyesAs(this Poser p, string arcs, float from, float to) => p.T >= from && p.T < to ? p.Show(Eye, false).Show(arcs) : p;
}
