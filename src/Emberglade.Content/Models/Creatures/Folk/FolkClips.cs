/*
 * Defines how people and other two-legged figures move, from idling to chopping wood. Each clip
 * pairs a length with a function that is handed a Poser and turns, moves or shows bones by name;
 * some clips also fire named events at fractions of their length. Stride, Swing, RaiseHand and
 * Squat hold poses that clips build on, so a change there reaches their callers. A clip's name
 * string can differ from its field, as Stroke is "Pet", so renaming one does not rename the other.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Folk;

/// <summary>How those on two legs move.</summary>
static class FolkClips
{
    public static readonly AnimationClip Idle = AnimationClip.Loop("Idle", 8, p =>
    {
        // Keys of 0 at both ends let the head rest outside 0.2 to 0.7, so the loop joins without a
        // jump. Chest and head share the look: at 1 they turn 6 and 20 degrees, at -0.8 they turn
        // -4.8 and -16.
        float look = p.Key((0.2f, 0), (0.26f, 1), (0.42f, 1), (0.5f, -0.8f), (0.64f, -0.8f), (0.7f, 0));
        p.Turn(Torso, z: 1.5f * p.Wave(2)).Turn(Chest, y: 6 * look).Turn(Head, x: -5, y: 20 * look, z: -3 * p.Wave(2, 0.1f));
        p.Turn(Arm, z: 2 * p.Wave(3)).Turn(Hand, x: -12).Wag(4, 18).Flap(12, 12);
    });

    /// <summary>Silent, since idlers stroll all the time and all over the island.</summary>
    public static readonly AnimationClip Walk = AnimationClip.Loop("Walk", 1.1f, p => p.Stride(20, bounce: 0.02f));

    /// <summary>
    /// Events are fractions of the loop, so the footfalls come 0.28 seconds apart here and keep
    /// pace if the length changes.
    /// </summary>
    public static readonly AnimationClip Jog = AnimationClip.Loop("Jog", 0.56f, p => p.Stride(40, bounce: 0.07f).Turn(Core, x: 5))
        .Event(0.25f, "FootL").Event(0.75f, "FootR");

    public static readonly AnimationClip Run =
        AnimationClip.Loop("Run", 0.4f, p => p.Stride(58, bounce: 0.12f).Turn(Core, x: 15).Turn(Head, x: -12).Turn(Crest, x: 35))
        .Event(0.25f, "FootL").Event(0.75f, "FootR");

    /// <summary>The blade lands just before the six tenths of a second that a tree stands for.</summary>
    public static readonly AnimationClip Chop = new AnimationClip("Chop", 0.8f, p =>
    {
        (float raise, float strike) =
            (p.Key((0, 0), (0.36f, 1), (0.46f, 1.06f), (0.58f, 0)), p.Key((0.46f, 0), (0.58f, 1.1f), (0.7f, 1), (1, 0.3f)));
        // Raise reaches 0 at 0.58, just as strike peaks at 1.1, and the Hit event sits at that
        // same fraction; move one and the others must follow. The left arm is driven by the same
        // two values to stay with the right: -74.2 degrees at the top of the raise, -49.5 at the
        // hit.
        p.Show(Axe).Swing(Axe, raise, strike).Turn(ArmL, x: -70 * raise - 45 * strike, z: -25).Turn(HandL, x: -40).Laugh(strike * 0.8f);
    }).Event(0.58f, "Hit");

    public static readonly AnimationClip Hammering = AnimationClip.Loop("Hammer", 0.62f, p =>
    {
        // The blow lands at 0.8, where raise returns to 0 and Hit fires; the 0.12 after it is a
        // small rebound. Strike is worked out from raise below, running from 0.12 at the top to
        // 0.8 at the blow.
        float raise = p.Key((0, 0), (0.55f, 0.8f), (0.66f, 0.85f), (0.8f, 0), (0.88f, 0.12f), (1, 0));
        p.Show(Hammer).Swing(Hammer, raise, 0.8f - raise * 0.8f).Turn(ArmL, x: -45).Turn(HandL, x: -35);
    }).Event(0.8f, "Hit");

    public static readonly AnimationClip Throw = new("Throw", 0.8f, p =>
        p.Swing(Prop, p.Key((0, 0.4f), (0.12f, 1), (0.3f, 0)), p.Key((0.12f, 0), (0.3f, 1.1f), (0.5f, 1), (1, 0)))
            .Laugh(p.Hold(0.2f, 0.3f, 0.8f)));

    public static readonly AnimationClip RaiseRoof = AnimationClip.Loop("RaiseRoof", 0.66f, p =>
    {
        float air = p.Hop(0.2f, 0.7f, 0.25f, squash: 0.12f);
        p.GladEyes().Laugh().Turn(Arm, z: 85 + 35 * air).Turn(Hand, z: 55 - 45 * air).Turn(Foot, x: 50 * air).Turn(Head, x: -12 * air);
    });

    public static readonly AnimationClip Cheer = new("Cheer", 1.9f, p =>
    {
        // The two hops have separate spans, so their sum is the height of one hop at a time and
        // can drive the limbs directly.
        float air = p.Hop(0.14f, 0.38f, 0.45f, 0.14f) + p.Hop(0.52f, 0.72f, 0.28f, 0.12f);
        p.GladEyes(0.1f, 0.85f).Laugh(p.Hold(0.05f, 0.15f, 0.85f)).Turn(Foot, x: 65 * air).Turn(Leg, x: -15 * air);
        p.Eased().Turn(ArmR, z: 95 + 30 * air).Turn(HandR, z: 40 - 30 * air).Turn(ArmL, z: 25 + 60 * air).Turn(HandL, x: -70)
            .Turn(Head, x: -10, z: 8).Turn(Crest, x: 25 * air);
    });

    public static readonly AnimationClip Dance = AnimationClip.Loop("Dancing", 2, p =>
    {
        (float sway, float bounce) = (p.Wave(2), MathF.Abs(p.Wave(2)));
        p.Move(Root, x: 0.1f * sway, y: 0.08f * bounce).Stretch(Root, 0.07f * (bounce - 0.6f)).Turn(Root, y: 25 * p.Wave())
            .Turn(Torso, z: 9 * sway).Turn(Head, z: -12 * p.Wave(2, 0.1f));
        p.Turn(ArmR, z: 70 + 45 * sway).Turn(ArmL, z: 70 - 45 * sway).Turn(Hand, x: -35, z: 25).Turn(Crest, z: 20 * p.Wave(2, 0.25f))
            .GladEyes(0.5f).Laugh(0.9f);
        // Max lets one leg kick while the other stays still: a sway of 1 turns the left leg -30
        // and its foot 55 and leaves the right at 0, and -1 swaps them.
        p.Turn(LegR, x: -30 * MathF.Max(0, -sway)).Turn(FootR, x: 55 * MathF.Max(0, -sway)).Turn(LegL, x: -30 * MathF.Max(0, sway))
            .Turn(FootL, x: 55 * MathF.Max(0, sway));
    });

    public static readonly AnimationClip Crouch = AnimationClip.Loop("Crouch", 3, p =>
        p.Squat().Turn(Arm, x: -45, z: -12).Turn(Hand, x: -30).Turn(Head, x: -8, z: 9 * p.Wave()));

    public static readonly AnimationClip Stroke = AnimationClip.Loop("Pet", 1.1f, p => p
        .Move(Root, z: 0.3f).Turn(LegR, x: -14).Turn(LegL, x: 14).Turn(Torso, x: 12 + 3 * p.Wave(), y: -18)
        .Turn(ArmR, x: -104 + 10 * p.Wave(1, 0.25f), y: 16 * p.Wave())
        .Turn(HandR, x: -15 - 12 * p.Wave(1, 0.4f))
        .Turn(ArmL, x: 15, z: 12).Turn(Head, x: -6, z: 8 + 3 * p.Wave()).GladEyes().Laugh(0.6f));

    public static readonly AnimationClip HandUp =
        AnimationClip.Loop("Hand Up", 1.6f, p => p.RaiseHand().Turn(HandR, z: 8 * p.Wave(2)).Laugh(0.5f));

    public static readonly AnimationClip HighFive = new("High Five", 1, p =>
    {
        float slap = p.Key((0, 0), (0.12f, 1), (0.3f, 0.9f), (0.55f, 0));
        // The raised hand has its full weight from the first frame, in the same RaiseHand pose
        // that HandUp loops, and fades only between 0.5 and 0.9.
        p.GladEyes(0.1f, 0.9f).Laugh(p.Hold(0, 0.1f, 0.85f)).At(1 - Ease.InOut(p.During(0.5f, 0.9f))).RaiseHand();
        // The lunge takes slap as its weight, so it is whole at 0.12 and gone by 0.55, while the
        // hand is still coming down.
        p.At(slap).Move(Root, z: 0.3f)
            .Turn(Torso, x: 12, y: -34).Turn(ArmR, z: -20).Turn(HandR, x: 22).Turn(LegR, x: 25).Turn(Crest, x: 30);
    });

    /// <summary>Runs with its arms in the air.</summary>
    public static readonly AnimationClip Flee = AnimationClip.Loop("Flee", 0.36f, p =>
        p.Stride(58, bounce: 0.12f).Turn(Core, x: -8)
            .Turn(Arm, z: 72 + 18 * p.Wave(2)).Turn(Hand, x: 60, z: 35).Laugh(1.5f).Scale(Eye, 1.2f));

    public static readonly AnimationClip Taunt = AnimationClip.Loop("Taunt", 0.8f, p =>
    {
        float air = p.Hop(0.22f, 0.68f, 0.4f);
        p.Laugh(0.6f + 0.6f * air).Turn(ArmR, x: -40, z: 70 + 35 * air).Turn(ArmL, z: 30 + 50 * air).Turn(Leg, z: 22 * air)
            .Turn(Ear, z: -25 * p.Wave(1, 0.3f)).Turn(Head, x: -14);
    });

    /// <summary>
    /// Makes a new clip at each call, named after the mood. The last case serves Neutral and any
    /// value without a case of its own, so a mood added to the enum gets the neutral pose until it
    /// is given one here.
    /// </summary>
    public static AnimationClip Portrait(Mood mood) => new($"{mood}", 1, mood switch
    {
        Mood.Happy => p => p.GladEyes().Laugh(1.15f).Move(Brow, y: 0.012f).Turn(Head, x: -4, y: 8, z: -7).Turn(ArmL, z: 75)
            .Turn(HandL, z: 70).Turn(Crest, z: 12),
        Mood.Worried => p => p.Pout().Turn(Brow, z: -24).Move(Brow, y: 0.008f, z: 0.006f).Turn(Head, x: 4, y: 6, z: 6)
            .Turn(Arm, x: -35, z: -22).Turn(Hand, x: -105, y: -25),
        _ => p => p.Turn(Head, x: -2, y: 8, z: -2).Turn(Hand, x: -12),
    });

    /// <summary>A blow with the right arm: how far it is drawn back, and how far it has come down.</summary>
    public static Poser Swing(this Poser p, string tool, float raise, float strike) => p
        .Turn(ArmR, x: -138 * raise - 58 * strike, z: 38 * raise - 10 * strike).Turn(HandR, x: -12 * raise - 8 * strike)
        .Turn(tool, x: 48 * strike)
        .Turn(Torso, x: 17 * strike - 11 * raise, y: 24 * raise - 16 * strike)
        .Turn(Head, x: 6 * raise - 14 * strike, y: 12 * strike - 18 * raise)
        .Stretch(Root, 0.05f * raise - 0.06f * strike).Turn(LegL, x: -16 * strike).Turn(FootL, x: 16 * strike).Turn(Crest, x: 30 * strike);

    /// <summary>
    /// The gait behind Walk, Jog, Run and Flee. Degrees scales the limbs together, so one number
    /// leads from a stroll at 20 to a run at 58, while bounce sets the rise of the body separately.
    /// </summary>
    static Poser Stride(this Poser p, float degrees, float bounce)
    {
        (float swing, float lift) = (p.Wave(), p.Wave(1, -0.22f));
        // The 0.2 shifts both legs the same way: at 40 degrees, a swing of 1 gives 32 on the right
        // and -48 on the left, and a swing of 0 gives -8 for both. Max keeps each foot bent by at
        // least 6 degrees in that case. Squaring swing lifts the body on either leg's step.
        return p.Turn(LegR, x: degrees * (swing - 0.2f)).Turn(LegL, x: degrees * (-swing - 0.2f))
            .Turn(FootR, x: degrees * 1.5f * MathF.Max(0.1f, -lift)).Turn(FootL, x: degrees * 1.5f * MathF.Max(0.1f, lift))
            .Turn(ArmR, x: -degrees * swing * 0.9f, z: 5).Turn(ArmL, x: degrees * swing * 0.9f, z: 5).Turn(Hand, x: -degrees * 1.1f)
            .Move(Root, y: bounce * swing * swing).Turn(Chest, y: -degrees * 0.18f * swing)
            .Turn(Head, x: -5, y: degrees * 0.14f * swing, z: 2 * swing)
            .Turn(Crest, x: degrees * 0.2f * p.Wave(2, 0.45f), z: degrees * 0.25f * p.Wave(1, 0.2f))
            .Turn(Ear, z: degrees * 0.25f * p.Wave(2, 0.45f)).Wag(1, 20).Flap(2, 22);
    }

    static Poser RaiseHand(this Poser p) => p.Turn(Torso, y: 10).Turn(ArmR, x: -112, z: 38).Turn(HandR, x: -45).Turn(Head, y: -8, z: 5);

    static Poser Squat(this Poser p) => p.Move(Core, y: -0.24f, z: -0.04f).Turn(Leg, x: -62, z: 8).Turn(Foot, x: 104).Turn(Torso, x: 18);
}
