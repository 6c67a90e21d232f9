/*
 * Poses dragons for play, tricks and fire breath, as functions of a clip's progress from 0 to 1.
 * Most clips work out a weight from keys, a hop or a hold, set it with At, and then apply a shared
 * pose such as Airborne, Bow or Lunge in that proportion. A weight stays in force until the next
 * At replaces it, so the order of statements matters. Clip names serve as state names in the
 * graphs, and events are placed at the same fractions as the motion they mark.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures;

// What dragons do when they are played with.
public static partial class DragonClips
{
    public static readonly AnimationClip Jump = new AnimationClip("Jump", 1, p =>
    {
        // Hop moves the body itself and returns how far the airborne pose should apply. It ends at
        // 0.68, the fraction of the Land event, so the two must change together.
        float air = p.Hop(0.2f, 0.68f, 0.85f);
        p.Turn(Core, x: p.Key((0, 0), (0.16f, 7), (0.32f, -20), (0.62f, 10), (0.85f, 0))).Turn(Ear, z: -28 * p.Wobble(0.2f, 1, 1.5f));
        p.At(air).Airborne(4).Turn(Jaw, x: 26);
    }).Event(0.68f, "Land");

    public static readonly AnimationClip Happy = new("Happy", 1.7f, p =>
    {
        // The hops do not overlap, so their sum is just the weight of whichever is under way. The
        // roll below leans one way on the first and the other way on the second.
        float air = p.Hop(0.13f, 0.36f, 0.35f) + p.Hop(0.52f, 0.8f, 0.55f);
        p.GladEyes(0.08f, 0.88f).Turn(Core, z: 12 * (p.Arc(0.13f, 0.36f) - p.Arc(0.52f, 0.8f)));
        p.At(air).Airborne(7).Eased().Turn(Head, x: -10, z: 9 * p.Wave(2, 0.1f)).Turn(Jaw, x: 26).Wag(7, 20, lift: 6);
    });

    /// <summary>
    /// The weight of -0.15 bends it slightly the wrong way first (the torso's 24 degrees become
    /// -3.6), and 1.1 overshoots before it settles at 1.
    /// </summary>
    public static readonly AnimationClip Duck = new("Duck", 1, p => p
        .At(p.Key((0, 0), (0.08f, -0.15f), (0.25f, 1.1f), (0.35f, 1), (0.7f, 1), (0.9f, -0.1f), (1, 0)))
        .Bow().Turn(Jaw, x: 28).Wag(4, 16));

    public static readonly AnimationClip Rear = new("StandHindLegs", 1.9f, p =>
    {
        p.Stretch(Root, -0.14f * (p.Arc(0, 0.14f) + p.Wobble(0.86f, 1, 1))).GladEyes(0.42f, 0.74f);
        p.At(p.Key((0.07f, 0), (0.22f, 1.12f), (0.3f, 1), (0.74f, 1), (0.88f, 0)))
            .Stand().Turn(Jaw, x: 25).Flap(6, 22, raise: 10).Wag(5, 14);
        // These turns are still under the weight set above, so the forepaws paddle only while it
        // is reared up.
        p.Turn(ArmR, x: -20 + 26 * p.Wave(5)).Turn(ArmL, x: -20 - 26 * p.Wave(5)).Turn(Core, z: 4 * p.Wave(2.5f));
    });

    public static readonly AnimationClip Stomp = new AnimationClip("Stump", 0.9f, p =>
    {
        // The weight falls to 0 at 0.48, exactly when Land fires.
        p.At(p.Key((0, 0), (0.3f, 0.8f), (0.38f, 0.85f), (0.48f, 0))).Stand().Turn(Wing, z: 35).Turn(Jaw, x: 20);
        // Without At(1) the squash and shake would be multiplied by the 0 left from the rearing
        // weight.
        p.At(1).Stretch(Root, -0.26f * p.Wobble(0.46f, 1, 1.5f)).Turn(Head, x: 16 * p.Wobble(0.48f, 1, 1.5f))
            .Turn(Wing, z: -35 * p.Wobble(0.48f, 1, 1.5f)).ShutEyes(0.44f, 0.6f);
    }).Event(0.48f, "Land");

    /// <summary>It is spinning fastest two seconds in, when the next age's model takes over.</summary>
    public static readonly AnimationClip LevelUp = new("LevelUp", 4, p =>
    {
        float height = p.Key((0.14f, 0), (0.4f, 0.8f), (0.62f, 0.95f), (0.72f, 0));
        // 1440 degrees are four whole turns, so it ends facing the way it began. The eyes change
        // from shut to glad at 0.52, about 2.08 seconds in, while the body is swollen by the Arc
        // below.
        p.Move(Root, y: height).Turn(Root, y: 1440 * Ease.InOut(p.During(0.24f, 0.68f))).ShutEyes(0.04f, 0.52f).GladEyes(0.52f, 0.72f);
        p.Stretch(Root, -0.22f * p.Hold(0, 0.1f, 0.12f, 0.16f) - 0.3f * p.Wobble(0.715f, 0.84f, 1.5f))
            .Scale(Core, 1 + 0.18f * p.Arc(0.46f, 0.58f));
        // This weight reaches 0 at 0.72, as the height does, so the flying pose is gone on
        // landing. The next At then starts the roar from a standing pose.
        p.At(p.Hold(0.12f, 0.2f, 0.66f, 0.72f)).Airborne(18).Turn(Core, x: -18);
        p.At(p.Hold(0.76f, 0.82f, 0.92f)).Stand().Turn(Head, x: -18).Turn(Jaw, x: 34).Flap(14, 8, raise: 24);
    });

    /// <summary>The fire leaves half a second in.</summary>
    public static readonly AnimationClip Fireball = new AnimationClip("Fireball", 1.25f, p =>
    {
        // The indrawn breath fades between 0.34 and 0.41 while the lunge below grows to 1.15.
        // Shoot falls at 0.4, or 0.5 seconds, just before the lunge peaks.
        p.At(p.Key((0, 0), (0.3f, 1), (0.34f, 1), (0.41f, 0))).Turn(Torso, x: -16).Turn(Neck, x: -12).Turn(Head, x: -8).Scale(Chest, 1.1f)
            .Scale(Head, 1.08f, 1).Turn(Wing, z: 36).ShutEyes(0.15f, 0.36f);
        p.At(p.Key((0.34f, 0), (0.41f, 1.15f), (0.5f, 1), (0.7f, 0.9f), (1, 0))).Lunge().Turn(Wing, y: 25, z: -12).Wag(0, 0, lift: 10);
        // The recoil has its own Arc, so the lunge's weight is reset first.
        p.At(1).Move(Root, z: -0.12f * p.Arc(0.4f, 0.9f));
    }).Event(0.4f, "Shoot");

    /// <summary>A quick breath, added to whatever the legs are doing.</summary>
    public static readonly AnimationClip Spit =
        new("Spit", 0.32f, p => p.At(p.Key((0, -0.2f), (0.22f, 1.1f), (0.5f, 0.8f), (1, 0))).Lunge().Turn(Wing, z: 24));

    public static readonly AnimationClip Chomp = new("Chomp", 1.3f, p =>
    {
        // Chewing begins at 0.26, after the first bite has closed the jaw at 0.18. Its jaw angle,
        // 6 + 6 * wave, runs from 0 to 12 and so never closes past shut.
        float chew = p.Hold(0.26f, 0.32f, 0.8f, 0.9f);
        p.Turn(Jaw, x: p.Key((0, 26), (0.1f, 40), (0.18f, 0)) + chew * (6 + 6 * p.Wave(5))).GladEyes(0.18f, 0.9f);
        p.Turn(Neck, x: p.Key((0, 0), (0.08f, -8), (0.18f, 16), (0.4f, 0)))
            .Turn(Head, x: p.Key((0, -8), (0.1f, -16), (0.2f, -4), (0.8f, 0), (0.9f, -10), (1, 0)));
        p.At(chew).Scale(Head, 1.05f + 0.03f * p.Wave(5, 0.5f), 0.98f).Turn(Head, z: 6 * p.Wave(2.5f)).Wag(5, 18).Flap(5, 10);
    });

    public static readonly AnimationClip Flip = new("Trick_Flip", 1.4f, p =>
    {
        float air = p.Hop(0.22f, 0.72f, 1.15f, squash: 0.24f);
        // The turn fits inside the hop, 0.24 to 0.7 within 0.22 to 0.72, so it is upright before
        // it lands. It must come before At(air): under that weight the rotation would unwind as
        // the hop ended.
        p.Turn(Core, x: -360 * Ease.InOut(p.During(0.24f, 0.7f)))
            .GladEyes(0.3f, 0.95f).At(air).Airborne(5).Turn(Head, x: -12).Eased().Turn(Jaw, x: 20);
    });

    public static readonly AnimationClip Spin = new("Trick_Spin", 1.4f, p =>
    {
        float air = p.Hop(0.22f, 0.72f, 0.6f);
        // It winds up to -28, overshoots to 735 and settles at 720, two whole turns, so the next
        // state needs no turn back.
        p.Turn(Root, y: p.Key((0, 0), (0.2f, -28), (0.76f, 735), (0.92f, 720))).GladEyes(0.2f, 0.95f).At(air).Airborne(6)
            .Wag(0, 0, curl: 18).Eased().Turn(Jaw, x: 20);
    });

    /// <summary>Four beats on its hind legs.</summary>
    public static readonly AnimationClip Dance = AnimationClip.Loop("Dance", 2, p =>
    {
        (float sway, float bounce) = (p.Wave(2), MathF.Abs(p.Wave(2)));
        // The absolute value makes four bounces out of two sways. Stretch runs from -0.072 at the
        // bottom to 0.048 at the top, and every wave has a whole number of cycles so that the loop
        // closes.
        p.Stand().Move(Root, x: 0.09f * sway, y: 0.11f * bounce).Stretch(Root, 0.12f * (bounce - 0.6f)).Turn(Root, y: 22 * p.Wave())
            .Turn(Core, z: -9 * sway);
        p.Turn(Head, x: 6 * p.Wave(4, 0.2f), z: 14 * p.Wave(2, 0.12f)).Turn(Jaw, x: 20).Turn(Ear, z: 18 * p.Wave(4, 0.4f)).GladEyes(0.5f);
        // MathF.Max lets one hind leg lift at a time: the right while the body sways left, and the
        // left while it sways right.
        p.Turn(ArmR, x: -35 - 40 * sway, z: 18).Turn(ArmL, x: -35 + 40 * sway, z: 18).Turn(LegR, x: -25 * MathF.Max(0, -sway))
            .Turn(LegL, x: -25 * MathF.Max(0, sway));
        p.Flap(4, 20, raise: 8).Wag(2, 22);
    });

    /// <summary>Leans into the hand, and thumps a hind leg.</summary>
    public static readonly AnimationClip Petted = AnimationClip.Loop("Petted", 2, p => p
        .Sit().GladEyes().Turn(Neck, z: 7 * p.Wave()).Turn(Head, x: -9 + 4 * p.Wave(2), y: 10 * p.Wave(), z: 13 * p.Wave(1, 0.1f))
        .Turn(Jaw, x: 14 + 4 * p.Wave(4))
        .Turn(Ear, z: -18).Turn(LegR, x: -16 + 14 * p.Wave(10)).Wag(6, 20).Flap(4, 9, raise: -6));

    /// <summary>A puppy's bow, rump up and wagging.</summary>
    public static readonly AnimationClip Eager = AnimationClip.Loop("Eager", 0.9f, p =>
        p.Bow().Turn(Torso, z: 5 * p.Wave(2)).Turn(Head, z: -5 * p.Wave(2)).Turn(Jaw, x: 18 + 4 * p.Wave(3)).Wag(3, 22).Flap(2, 12));

    public static readonly AnimationClip PawUp = AnimationClip.Loop("Paw Up", 1.6f, p =>
        p.RaisePaw().Turn(ArmL, z: 7 * p.Wave(2)).Turn(Head, z: 3 * p.Wave()).Wag(3, 16).Flap(2, 8));

    public static readonly AnimationClip HighFive = new("High Five", 1.2f, p =>
    {
        // The weight starts at 1, so the clip opens in the pose of PawUp and lets go of it between
        // 0.35 and 0.55, before the hop.
        p.At(1 - Ease.InOut(p.During(0.35f, 0.55f))).RaisePaw().Move(ArmL, z: 0.14f * p.Arc(0, 0.25f)).Turn(Torso, x: 12 * p.Arc(0, 0.25f));
        p.At(1).GladEyes(0.1f, 0.9f).At(p.Hop(0.5f, 0.8f, 0.35f)).Airborne(5).Turn(Jaw, x: 24);
    });

    static Poser Airborne(this Poser p, float wingBeats) =>
        p.Flap(wingBeats, 32, raise: 12).Turn(Arm, x: -38).Turn(Hand, x: 50).Turn(Leg, x: 28).Turn(Foot, x: 20).Wag(0, 0, lift: -8);

    /// <summary>
    /// Neck and head turn back against the torso, 24 + 6 - 36 = -6, to keep the face up while the
    /// chest is down.
    /// </summary>
    static Poser Bow(this Poser p) =>
        p.Turn(Torso, x: 24).Turn(Arm, x: -72).Turn(Hand, x: 35).Turn(Neck, x: 6).Turn(Head, x: -36).Turn(Wing, z: 12).Turn(Ear, y: 15);

    static Poser Lunge(this Poser p) => p.Turn(Neck, x: 24).Move(Head, z: 0.04f).Turn(Head, x: -32).Turn(Jaw, x: 38).Turn(Ear, y: 30);

    /// <summary>
    /// The turns add to those of Stand: the left arm's -50 comes on top of its -10.
    /// </summary>
    static Poser RaisePaw(this Poser p) =>
        p.Stand().Turn(ArmL, x: -50, z: 20).Move(ArmL, x: 0.02f, z: 0.04f).Turn(HandL, x: -62).Turn(Head, z: 9).Turn(Jaw, x: 17);
}
