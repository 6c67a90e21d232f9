/*
 * Poses dragons at rest, on the move, asleep and hatching, and holds the body poses that the
 * tricks reuse. Clips work in fractions of their own length: a steady motion such as breathing is
 * applied first, then At sets a weight for each passing gesture. Each At replaces the last weight
 * instead of multiplying it, so gestures are nested by their timing alone. Clips that follow one
 * another in the graphs meet in a common pose, such as Lie for falling asleep, sleeping and
 * waking.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures;

/// <summary>How dragons stand, walk and rest. Each clip's name is its state's.</summary>
public static partial class DragonClips
{
    /// <summary>Looks about, cocks its head, sits down for a while, and stretches its wings with a yawn.</summary>
    public static readonly AnimationClip Idle = AnimationClip.Loop("Idle", 18, p =>
    {
        p.Wag(9, 11, curl: 12 * p.Wave(1, 0.1f)).Flap(6, 5).Turn(Neck, x: 1.5f * p.Wave(6)).Turn(Head, x: -4 - 2 * p.Wave(6, 0.15f));
        // Each side is overshot and then settles: 1.1 turns the head 24.2 degrees before it rests
        // at 22. The glance is over at 0.3, ahead of the sit that starts at 0.34.
        float look = p.Key((0.08f, 0), (0.105f, 1.1f), (0.12f, 1), (0.18f, 1), (0.21f, -0.9f), (0.225f, -0.8f), (0.27f, -0.8f), (0.3f, 0));
        p.Turn(Neck, y: 12 * look).Turn(Head, y: 22 * look, z: 5 * look);
        // In an 18-second loop it is fully seated from 6.84 to 12.24 seconds. The head tilt and
        // the happy wag below must stay inside that span, as their own weights know nothing of
        // sitting.
        p.At(p.Hold(0.34f, 0.38f, 0.68f, 0.71f)).Sit();
        p.At(p.Hold(0.44f, 0.46f, 0.53f, 0.56f)).Turn(Head, z: 17).Turn(EarR, z: 18).Turn(EarL, z: -12).Turn(Jaw, x: 9);
        p.At(p.Hold(0.58f, 0.59f, 0.63f, 0.65f)).Wag(54, 14).Turn(Jaw, x: 16).GladEyes(0.585f, 0.635f);
        // Beats are counted over the whole clip, so 72 make four a second, a tremble of the
        // stretched wings.
        p.At(p.Hold(0.8f, 0.84f, 0.88f, 0.9f)).Turn(Neck, x: -8).Turn(Head, x: -16).Turn(Jaw, x: 34).Flap(72, 4, raise: 26)
            .Turn(Ear, z: -20).ShutEyes(0.815f, 0.89f);
        // The shake begins as the yawn ends, with the ears 0.09 seconds behind the head. It is
        // still by 0.955, so the loop closes on a calm pose.
        p.At(1).Turn(Head, z: 12 * p.Wobble(0.9f, 0.95f, 3)).Turn(Ear, z: 25 * p.Wobble(0.905f, 0.955f, 3));
    });

    /// <summary>Alert, for a fight.</summary>
    public static readonly AnimationClip Ready = AnimationClip.Loop("Ready", 1.2f, p =>
        p.Stretch(Root, 0.02f * p.Wave(2)).Wag(1, 12, lift: 4).Flap(2, 9, raise: 4).Spread().Turn(Head, x: -6 + 2 * p.Wave(2, 0.2f)));

    public static readonly AnimationClip Walk = new AnimationClip("Walk", 0.7f, p =>
    {
        // Diagonal legs share a lag, right fore with left hind and left fore with right hind,
        // which makes a trot-like walk. RootSpeed should be judged again when the swing or the
        // length changes, or the feet will slide.
        p.Step(ArmR, HandR, 0, 26).Step(ArmL, HandL, 0.5f, 26).Step(LegR, FootR, 0.5f, 24).Step(LegL, FootL, 0, 24);
        p.Move(Root, y: 0.012f * p.Wave(2, 0.25f)).Turn(Torso, y: 4 * p.Wave(), z: 3 * p.Wave(1, 0.25f))
            .Turn(Head, x: -4 + 3 * p.Wave(2, 0.4f), y: -4 * p.Wave(), z: -4 * p.Wave(1, 0.35f));
        p.Wag(1, 12).Flap(2, 5).Turn(Ear, z: 7 * p.Wave(2, 0.5f));
    })
    { Loops = true, RootSpeed = 1.2f };

    public static readonly AnimationClip Run = new AnimationClip("Run", 0.42f, p =>
    {
        // The forelegs swing nearly together, and the hind legs half a cycle from them, which
        // makes it a bound; the 0.07 keeps each pair from moving as one.
        p.Step(ArmR, HandR, 0, 50).Step(ArmL, HandL, 0.07f, 50).Step(LegR, FootR, 0.5f, 48).Step(LegL, FootL, 0.57f, 48);
        // The height runs from 0 to 0.18 and never sinks below the standing level.
        p.Move(Root, y: 0.09f + 0.09f * p.Wave(1, 0.5f)).Turn(Core, x: 10 * p.Wave(1, 0.75f))
            .Scale(Core, 1, 1 + 0.04f * p.Wave(), 1 - 0.07f * p.Wave());
        p.Turn(Neck, x: 12).Turn(Head, x: -16 - 9 * p.Wave(1, 0.8f)).Turn(Jaw, x: 15).Turn(Ear, y: 22, z: 16 * p.Wave(1, 0.7f));
        p.Flap(1, 26).Spread().Wag(1, 4, lift: -4 + 9 * p.Wave(1, 0.1f));
    })
    { Loops = true, RootSpeed = 6.5f }.Event(0.25f, "Step");

    /// <summary>
    /// Nothing here depends on time, so portraits taken with it look the same at any moment. Zero
    /// wags leave just the tail's curl and lift.
    /// </summary>
    public static readonly AnimationClip Posing = new("Posing", 1, p =>
        p.Turn(Head, x: -5, y: 10, z: -9).Turn(Jaw, x: 19).Turn(Wing, y: -10, z: 10).Wag(0, 0, curl: -24, lift: 4).Turn(ArmL, x: -42)
            .Turn(HandL, x: 55));

    public static readonly AnimationClip LieDown = new("Lie Down", 1.5f, p =>
    {
        p.At(p.Hold(0, 0.25f, 0.4f, 0.6f)).Turn(Head, x: -22).Turn(Jaw, x: 36).Turn(Wing, z: 24);
        // It ends fully in Lie with the eyes shut, where Asleep takes over; the yawn above is
        // still fading as it sinks.
        p.At(Ease.InOut(p.During(0.4f, 0.9f))).Lie().ShutEyes(0.1f).Stretch(Root, -0.08f * p.Wobble(0.8f, 1, 1));
    });

    public static readonly AnimationClip Asleep = AnimationClip.Loop("Asleep", 3.2f, p =>
        p.Lie().ShutEyes().Scale(Torso, 1 + 0.025f * p.Wave())
            .Turn(Head, x: -2 * p.Wave(1, 0.1f)).Turn(Jaw, x: 3 + 3 * p.Wave(1, 0.4f)).Flap(1, 4));

    public static readonly AnimationClip Wake = new("Wake", 1.4f, p =>
    {
        // The weight starts at 1 to match Asleep, and is gone by 0.4, or 0.56 seconds.
        p.At(1 - Ease.InOut(p.During(0.1f, 0.4f))).Lie().ShutEyes(0, 0.2f);
        p.At(p.Hold(0.2f, 0.4f, 0.6f, 0.8f)).Turn(Head, x: -16).Turn(Jaw, x: 28).Flap(5, 10, raise: 28).Stretch(Root, 0.08f);
        p.At(1).Turn(Head, z: 16 * p.Wobble(0.6f, 1, 3)).Turn(Ear, z: 28 * p.Wobble(0.62f, 1, 3));
    });

    /// <summary>Uncurls from the egg, shakes itself and opens its eyes.</summary>
    public static readonly AnimationClip Hatch = new("Hatch", 2.6f, p =>
    {
        p.Sit().Scale(Root, 0.62f + 0.38f * Ease.OutElastic(p.During(0, 0.45f))).ShutEyes(0, 0.62f);
        // OutBack passes 1 before settling, so this weight dips below 0 and the curled body
        // springs open a little too far.
        p.At(1 - Ease.OutBack(p.During(0.12f, 0.32f))).Turn(Head, x: 32).Turn(Wing, y: 45, z: -35).Turn(Ear, z: -35).Wag(0, 0, curl: 38);
        p.At(1).Turn(Head, z: 20 * p.Wobble(0.34f, 0.6f, 3)).Turn(Ear, z: 30 * p.Wobble(0.36f, 0.62f, 3));
        // The lids part at 0.62, where ShutEyes ends, close again at 0.72 and open wide at 0.8.
        // Sit holds throughout, so Curious can follow without a jump.
        p.Scale(Eye, 1, p.Key((0.62f, 0.1f), (0.68f, 0.6f), (0.72f, 0.1f), (0.8f, 1.12f), (0.9f, 1))).Turn(Jaw, x: 20 * p.Arc(0.78f, 1));
    });

    /// <summary>Sits and looks up at whoever is in front of it, head on one side and then the other.</summary>
    public static readonly AnimationClip Curious = AnimationClip.Loop("Curious", 5, p =>
    {
        float tilt = p.Key((0.05f, 0), (0.14f, 1.15f), (0.19f, 1), (0.45f, 1), (0.55f, -1.1f), (0.6f, -0.95f), (0.85f, -0.95f), (0.97f, 0));
        p.Sit().Turn(Head, x: -4, z: 13 * tilt).Turn(EarR, z: 14 * tilt).Turn(EarL, z: -14 * tilt).Turn(Jaw, x: 7 + 5 * p.Wave(2))
            .Wag(7, 13, curl: 14).Flap(4, 8);
    });

    /// <summary>Lies low and shivers.</summary>
    public static readonly AnimationClip Captive = AnimationClip.Loop("Captive", 3, p =>
        p.Sit().Turn(Head, x: 12, y: 18 * p.Wave(), z: 1.5f * p.Wave(24)).Turn(Ear, z: -32).Turn(Wing, y: 25, z: -28).Wag(1, 3, curl: 30)
            .Scale(Eye, 1, 0.8f));

    public static readonly AnimationClip Faint = new("Faint", 1.1f, p =>
    {
        // The returned weight is not needed, since Hop itself throws the body up. The clip ends
        // fully in Lie, which the dungeon's graph keeps after death.
        p.Hop(0.08f, 0.45f, 0.45f);
        p.ShutEyes().Turn(Root, y: 360 * Ease.OutQuad(p.During(0.05f, 0.5f))).At(Ease.OutBounce(p.During(0.35f, 0.9f))).Lie()
            .Turn(Jaw, x: 14).Turn(Head, z: 14);
    });

    /// <summary>Swings a leg, and lifts its foot while it comes forward.</summary>
    static Poser Step(this Poser p, string leg, string foot, float lag, float degrees)
    {
        // This wave is a quarter cycle from the swing, so the lift peaks as the leg passes
        // upright: in Walk the leg rises 0.04 and its foot bends by up to 26 degrees. Max keeps
        // the foot down for the other half.
        float lift = MathF.Max(0, p.Wave(1, lag + 0.25f));
        return p.Turn(leg, x: degrees * p.Wave(1, lag)).Move(leg, y: 0.04f * lift).Turn(foot, x: degrees * lift);
    }

    /// <summary>Lays the wings out flat, so that they show from above and behind.</summary>
    static Poser Spread(this Poser p) => p.Turn(Wing, x: 48, y: 4).Move(Wing, z: -0.05f).Scale(Wing, 1.15f);

    /// <summary>
    /// The arms' 18 degrees nearly cancel the torso's -22, so the forelegs stay close to upright
    /// while the rump drops.
    /// </summary>
    static Poser Sit(this Poser p) => p
        .Move(Torso, y: -0.12f).Turn(Torso, x: -22).Turn(Neck, x: 10).Turn(Head, x: 10).Turn(Arm, x: 18).Move(Arm, y: -0.012f)
        .Move(Leg, x: 0.02f, y: -0.11f, z: 0.03f).Turn(Leg, x: -42, y: 16).Turn(Foot, x: 22).Turn(Tail[0], x: 36);

    static Poser Lie(this Poser p) => p
        .Move(Core, y: -0.17f).Turn(Arm, x: -68).Turn(Hand, x: 20).Turn(Leg, x: -55, y: 20).Turn(Foot, x: 25)
        .Turn(Neck, x: 36, y: 10).Turn(Head, x: -22, y: 8, z: -12).Turn(Ear, z: -26)
        .Turn(Wing, y: 22, z: -26).Wag(0, 0, curl: -30, lift: -2);

    /// <summary>Up on its hind legs, with its forepaws tucked in.</summary>
    static Poser Stand(this Poser p) => p
        .Turn(Torso, x: -52).Move(Torso, y: 0.03f).Turn(Neck, x: 22).Turn(Head, x: 20).Turn(Arm, x: -10).Turn(Hand, x: 45)
        .Turn(Tail[0], x: 48).Turn(Wing, x: 30);
}
