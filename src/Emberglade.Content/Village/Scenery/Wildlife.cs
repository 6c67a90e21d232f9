/*
 * Fills a parent object with moving ornament through Install. A butterfly or gull is a fixed haunt
 * holding an animated flier with two wings, and its looping clip moves the flier around that
 * haunt. The clips find their targets by name, so the names given to the objects in AddFlier must
 * match the constants used in the poses. Clouds instead hang still from one shared object, which
 * turns as a whole, and weather is made of widened particle effects attached at the centres of
 * lands.
 */
namespace Emberglade.Content.Village.Scenery;

/// <summary>What keeps the island moving: butterflies, gulls, clouds over the sea, and each habitat's weather.</summary>
public static class Wildlife
{
    const string Flier = "Flier", LeftWing = "Left Wing", RightWing = "Right Wing";

    static readonly (float X, float Z, Color Colour)[] Butterflies =
    [
        (13, -48, 0xFFD84A), (26, -51, 0xFF9CC6), (10, -43, 0x8FD0FF), (6, -50, Color.White), (24, -34, 0xFFA64D),
        (43, -43, 0xC9A2FF), (50, -46, Color.White), (20, -24, 0xFFD84A),
    ];

    static readonly (ParticleEffect Effect, GridPoint Land)[] Weather =
        [(Sparks.Fireflies, (2, 2)), (Sparks.Petals, (5, 5)), (Sparks.Snow, (6, 2))];

    /// <summary>
    /// One wing on the positive X side, kept pale so that the material's tint gives the colour. The
    /// dark body lies along X = 0, where the mirrored copy's body falls in the same place.
    /// </summary>
    static readonly Mesh ButterflyWing = Shape.Mesh("Butterfly Wing", wing => wing
        .Disc(new(.13f, 0, .08f), .14f, Coat.Gradient(0xD8CCD8, Color.White), sides: 7).Disc(new(.1f, 0, -.1f), .1f, Color.White, sides: 6)
        .Rod(new(0, 0, -.12f), new(0, 0, .14f), .022f, 0x3B2349, sides: 4));

    /// <summary>
    /// Holds one wing together with the whole body and beak. These are centred on X = 0, so the
    /// mirrored copy overlaps them and the pair reads as one bird.
    /// </summary>
    static readonly Mesh GullWing = Shape.Mesh("Gull Wing", wing => wing
        .Fan(Color.White, new(0, 0, .22f), new(.5f, .12f, .24f), new(.5f, .12f, -.08f), new(0, 0, -.18f))
        .Fan(0xC9D2E4, new(.5f, .12f, .24f), new(1.05f, 0, -.1f), new(.5f, .12f, -.08f))
        .Globe(default, new Vector3(.13f, .12f, .42f), Color.White, sides: 6)
        .Rod(new(0, 0, .38f), new(0, 0, .56f), .045f, 0xFFB52E, endRadius: 0, sides: 4));

    /// <summary>
    /// Heights under -1.3 are pressed flat, so the largest ball, which would reach down to -2.3,
    /// gets a level base.
    /// </summary>
    public static readonly Mesh Puff = Shape.Mesh("Cloud", cloud => cloud
        .Add(new Sculpt().Ball(default, 2.3f, Color.White).Ball(new(2.6f, -.5f, .3f), 1.7f, Color.White)
            .Ball(new(-2.5f, -.6f, -.2f), 1.6f, Color.White)
            .Ball(new(.6f, -.7f, 1.9f), 1.5f, Color.White).Ball(new(4.4f, -.9f, 0), 1, Color.White)
            .Ball(new(-.5f, -.7f, -1.8f), 1.4f, Color.White), cell: .5f)
        .Warped(point => point.WithY(MathF.Max(point.Y, -1.3f))));

    /// <summary>
    /// Every wave runs a whole number of cycles per loop, so the end of the clip meets its start
    /// without a jump.
    /// </summary>
    static readonly AnimationGraph Fluttering = AnimationGraph.Playing(AnimationClip.Loop("Fluttering", 18, pose =>
    {
        // The path is a figure of eight, and these are its speeds along X and Z: the quarter-cycle
        // lag turns each sine into its cosine, and the second wave's doubled rate makes 1.2 into
        // 2.4. The shared factor of 2π is left out because Atan2 needs only the ratio. Changing
        // the path's sizes below means changing these too, or the butterfly flies sideways.
        var (along, across) = (pose.Wave(lag: -.25f) * 2.2f, pose.Wave(2, lag: -.25f) * 2.4f);
        pose.Move(Flier, 2.2f * pose.Wave(), .9f + .25f * pose.Wave(7) + .05f * pose.Wave(72), 1.2f * pose.Wave(2))
            .Turn(Flier, y: Maths.ToDegrees(MathF.Atan2(along, across)));
        // Swings between -20 and 70 degrees, 72 times in 18 seconds, or four beats a second.
        Flap(pose, 25 + 45 * pose.Wave(72));
    })).Staggered();

    static readonly AnimationGraph Circling = AnimationGraph.Playing(AnimationClip.Loop("Circling", 16, pose =>
    {
        // At the start the gull is at Z = 6 and moving towards positive X, hence the turn of 90
        // degrees that the circling adds to.
        pose.Move(Flier, 6 * pose.Wave(), .6f * pose.Wave(2), 6 * pose.Wave(lag: -.25f)).Turn(Flier, y: 90 + 360 * pose.T, z: -14);
        // The clamp is zero while the slower wave is negative, so the gull alternates three times
        // a loop between beating its wings and gliding.
        Flap(pose, 24 * pose.Wave(24) * Maths.Clamp01(pose.Wave(3) * 2));
    })).Staggered();

    static readonly AnimationGraph Drifting =
        AnimationGraph.Playing(AnimationClip.Loop("Drifting", 1500, pose => pose.Turn("", y: 360 * pose.T)));

    public static void Install(SceneObject parent)
    {
        foreach (var (x, z, colour) in Butterflies)
            AddFlier(parent, new(x, 0, z), ButterflyWing, colour, Fluttering);
        foreach (var bearing in (float[])[200, 214, 252])
            AddFlier(parent, Coast.Point(bearing, 9).WithY(4), GullWing, Color.White, Circling);
        // Spreads each effect over sixteen times the ground at only three times the rate, so it
        // covers more but looks thinner.
        foreach (var (effect, land) in Weather)
            effect.Varied(layer => layer with { Volume = layer.Volume * new Vector3(4, 1, 4), Rate = layer.Rate * 3 })
                .AttachTo(parent, IslandPlan.CenterOf(land));
        AddClouds(parent.AddChild("Clouds", Coast.Middle));
    }

    /// <summary>
    /// The wings turn by opposite angles because they point opposite ways, so both tips rise
    /// together.
    /// </summary>
    static void Flap(Poser pose, float degrees) => pose.Turn(RightWing, z: degrees).Turn(LeftWing, z: -degrees);

    static void AddFlier(SceneObject parent, Vector3 haunt, Mesh wing, Color colour, AnimationGraph flight)
    {
        var home = parent.AddChild("Haunt", haunt);
        var flier = home.AddChild(Flier);
        var feathers = Material.Default with { IsTwoSided = true, Glow = .5f, Tint = colour };
        flier.AddMesh(wing, feathers, name: RightWing, castsShadows: false);
        // The mirroring sits on the mesh's own object, below the one that the clip turns, so
        // flapping and mirroring stay separate.
        flier.AddChild(LeftWing).AddMesh(wing, feathers, castsShadows: false).Host.LocalScale = new(-1, 1, 1);
        home.Add(new Animator { Controller = flight, IsOrnament = true });
    }

    // They circle the island far enough out never to hide a land.
    static void AddClouds(SceneObject sky)
    {
        const int Count = 16;
        var dice = new Dice(3);
        for (int i = 0; i < Count; i++)
        {
            // Clouds are spaced 22.5 degrees apart and stray by up to 7 each way, which keeps
            // neighbours at least 8.5 degrees apart. The constant seed gives the same sky each
            // time.
            var place = Coast.Outward(360f * i / Count + dice.Range(-7f, 7)) * dice.Range(66f, 84) + Vectors.Up * dice.Range(5f, 8);
            sky.AddMesh(Puff, Material.Cloud, place, dice.Range(0f, 360), castsShadows: false).Host.LocalScale = new(dice.Range(.8f, 1.5f));
        }
        sky.Add(new Animator { Controller = Drifting, IsOrnament = true });
    }
}
