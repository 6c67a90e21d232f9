/*
 * Builds the props set out around a dragon and worker for each minigame. Meshes and animations are
 * made once, and each public method returns a new object that uses them. All go through Unfolded,
 * which makes the look spring up; InTheOpen then adds a verge and a key light for scenes on the
 * lawn, while WithTarget adds a target that spins when struck. Nightfall brings its own atmosphere
 * and lamp instead.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Minigames.Sets;

/// <summary>
/// What is set out for each minigame. In the open the dragon is at the origin, the worker towards -z and the camera towards +x;
/// at a building the measures are those of its stage.
/// </summary>
static class PlayProps
{
    /// <summary>
    /// The target is found by this name, and its Swivel graph waits for this trigger, so whoever
    /// strikes it needs both.
    /// </summary>
    public const string TargetName = "Target", StruckTrigger = "Struck";

    /// <summary>The headings along which a worker's nearer cameras, and the far one, look.</summary>
    const float SideViewYaw = -60, FarViewYaw = -38;

    /// <summary>
    /// Backdrops are modelled as if seen along +z, then turned by the view's heading, which puts
    /// them behind the dragon as that camera sees it. The round rugs under them are left unturned.
    /// </summary>
    static readonly Vector3 TowardsCamera = new(0, SideViewYaw, 0), TowardsFarCamera = new(0, FarViewYaw, 0);

    /// <summary>
    /// The length also sets how many bows, pots and pillars are made. CourseMesh takes one paint
    /// for each stop but the last without wrapping round, so a course of more than six points would
    /// run off the end.
    /// </summary>
    static readonly Color[] Paints = [Ember, Amber, Leaf, Sky, Rose];

    /// <summary>
    /// Acts on the child named Look alone, so the verge and the target do not grow with it. The
    /// factor starts at 0.01 rather than nothing, overshoots a little and ends at 1.
    /// </summary>
    static readonly AnimationGraph Unfolding =
        AnimationGraph.Playing(new AnimationClip("Unfold", 0.6f, p => p.Scale("Look", 1, 0.01f + 0.99f * Ease.OutBack(p.T))));

    /// <summary>
    /// The disc makes three whole turns, 1080 degrees, slowing as it goes. As that is a multiple of
    /// 360, it ends facing just as it began. With no fade, the spin starts at the moment of the
    /// trigger.
    /// </summary>
    static readonly AnimationGraph Swivel = new AnimationGraph().State("Still").OnTrigger(StruckTrigger,
        new AnimationClip("Spin", 2, p => p.Turn("Disc", y: 1080 * Ease.OutQuad(p.T)).Turn("", z: -16 * p.Wobble(0, 0.7f, 3))), fade: 0);

    static readonly Atmosphere Moonlight = new()
    {
        SunYaw = 30,
        Sun = new(.16f, .2f, .3f),
        SkyFill = new(.44f, .5f, .8f),
        GroundFill = new(.6f, .5f, .6f),
        Rim = new(.3f, .28f, .2f),
        Haze = Color.Hex(0x33356E).WithAlpha(.95f),
        HazeRange = (9, 40),
        Zenith = 0x191A45,
    };

    /// <summary>Stands in for the lawn, which is hidden so that it does not grow through the rugs.</summary>
    static readonly Mesh Verge = Shape.Mesh("Verge", s => s.Times(70, (verge, i) => verge.At(
        Vectors.Heading(i * 137.5f) * (6.4f + 2.6f * Scatter(i)),
        i % 3 > 0 ? Plants.Tuft(Moss) : Plants.Flower(Blooms[i % Blooms.Length]))));

    static readonly Mesh RugMesh =
        Shape.Mesh("Rug", s => s.At(new(0, 0, -.6f), rug => rug.RoundRug(2.1f, Teal, Linen, Rose)).At(default, back => back
        .Shrub(new(1.9f, 0, 2.2f), .55f, Blooms[0]).Shrub(new(2.7f, 0, 1.9f), .38f, Blooms[1]).Toadstool(new(-3, 0, 1.7f), .6f, Ember)
        .Toadstool(new(-2.5f, 0, 2), .36f, Ember).Posies((-1.7f, 2.3f), (-.6f, 2.5f), (.7f, 2.3f), (2.7f, .8f), (-3.3f, .8f)),
        TowardsCamera));

    /// <summary>
    /// The backdrop's front face is at z = 1.72, so the stars at 1.7 stand just clear of it. One
    /// curtain is shaped by CurtainAt and mirrored for the other side.
    /// </summary>
    static readonly Mesh TheatreMesh = Shape.Mesh("Theatre", s => s.RoundRug(1.7f, Plum, Amber, Linen).At(default, back => back
        .Mirrored(half => half.Post(new(2.1f, 0, 1.5f), 3.3f, .14f, Linen).Globe(new(2.1f, 3.4f, 1.5f), .16f, Gold)
            .At(default, curtain => curtain.Sheet(14, 8, Shaded(Ember), CurtainAt).TwoSided()).Balloons(new(2.6f, 0, .9f), 2.1f))
        .Box(new(0, 1.55f, 1.75f), new(4.2f, 3.1f, .06f), Coat.Gradient(0x8A62D0, 0x4A3A96))
        .Times(11, (sky, i) =>
            sky.Extrude(new(i * .3f - 1.5f, 1.9f + .9f * Scatter(i), 1.7f), Lamplight, .03f, Outline.Star(5, .12f, .055f)))
        .Bunting(new(-2.1f, 3.2f, 1.35f), new(2.1f, 3.2f, 1.35f)), TowardsFarCamera));

    /// <summary>
    /// Each bow of the painted rainbow has seven points 30 degrees apart, a half circle, and the
    /// radii shrink from .62 to .3 so that the five nest.
    /// </summary>
    static readonly Mesh StudioMesh =
        Shape.Mesh("Studio", s => s.At(new(0, 0, -1.1f), rug => rug.RoundRug(2.4f, Linen, Sky, Amber)).At(default, back => back
        .At(new(-1.2f, 0, 2.6f), easel => easel
            .Mirrored(half => half.Beam(new(.6f, 0, 0), new(.15f, 2.2f, .25f), .08f, .08f, Timber))
            .Box(new(0, 1.4f, .05f), new(1.5f, 1.1f, .06f), Linen, .02f).Box(new(0, .82f, 0), new(1.6f, .07f, .2f), Timber)
            .Times(Paints.Length, (bow, i) => bow.Tube(Paints[i], .04f, [.. Enumerable.Range(0, 7)
                .Select(step => new Vector3(0, 1.05f, 0) + (Vectors.Right * (.62f - i * .08f))
                    .Rotated(Rotations.Euler(0, 0, step * 30)))])))
        .Times(Paints.Length, (pots, i) => pots.At(new(.6f + i * .5f, 0, 2.1f + .25f * Scatter(i) - i * .2f), pot => pot
            .Cylinder(default, .2f, .34f, Steel, 12).Dome(new(0, .33f, 0), new(.19f, .07f, .19f), Coat.Glossy(Paints[i]))
            .Rod(new(0, .3f, 0), new(.14f * Scatter(i + 3), .72f, .05f), .025f, Pine))), TowardsCamera));

    /// <summary>
    /// The pillars stand on a curve: z is 3.2 for the middle one, 2.95 for its neighbours and 2.2
    /// for the outer two. The i - 2 centres it for exactly five paints.
    /// </summary>
    static readonly Mesh ShrineMesh =
        Shape.Mesh("Shrine", s => s.At(new(0, 0, -1.1f), rug => rug.RoundRug(2.4f, Plum, Linen, Teal)).At(default, back => back
        .Times(Paints.Length, (row, i) => row.At(new(i * 1.35f - 3.5f, 0, 3.2f - .25f * (i - 2) * (i - 2)), pillar => pillar
            .Cylinder(default, .36f, .16f, Shaded(Stone), 8, bevel: .04f).Cylinder(default, .22f, 1.25f, Shaded(PaleStone), 8)
            .Cylinder(new(0, 1.2f, 0), .32f, .12f, Gold, 8)
            .Globe(new(0, 1.6f, 0), .27f, Coat.Glowing(Paints[i], .5f) with { Gloss = .8f }))), TowardsCamera));

    static readonly Mesh HaloMesh = Shape.Mesh("Halo", s => s.RoundRug(1.8f, Amber, Linen, Ember)
        .At(default, back =>
            back.Mirrored(half => half.Pennant(new(2.2f, 0, 1.6f), 2.6f, Ember).Balloons(new(2.7f, 0, .8f), 1.9f)), TowardsFarCamera));

    /// <summary>
    /// i / 16 for 0 to 8 covers the first half of the heart's outline, and mirroring supplies the
    /// other. It is not turned, because the worker at -z looks straight along +z.
    /// </summary>
    static readonly Mesh BowerMesh = Shape.Mesh("Bower", s => s.RoundRug(3.2f, Rose, Linen, Plum).Mirrored(half => half
        .Tube(Coat.Gradient(Rose, 0xFF5C8A), [.. Enumerable.Range(0, 9).Select(i => Flatwork.HeartPoint(i / 16f, 1.7f))
            .Select(at => (new Vector3(at.X, at.Y + 2.2f, 3.4f), .16f))])
        .Shrub(new(.6f, 0, 3.4f), .55f, Rose).Balloons(new(4.8f, 0, 2.4f), 2.3f)));

    static readonly Mesh BedsideMesh =
        Shape.Mesh("Bedside", s => s.Post(new(2.4f, 0, 1.6f), 1.2f, .1f).Lantern(new(2.4f, 1.38f, 1.6f), .36f));

    /// <summary>
    /// The last stop gets no rug, since Racecourse sets the target there.
    /// </summary>
    static readonly Mesh CourseMesh = Shape.Mesh("Racecourse", s => s
        .Times(BuildingStages.Course.Length - 1, (stops, i) =>
            stops.At(BuildingStages.Course[i], stop => stop.RoundRug(.75f, Paints[i], Linen, Paints[i])))
        .Mirrored(half => half.Pennant(new(5.6f, 0, -1.6f), 1.9f, Ember).Balloons(new(4.2f, 0, -.6f), 2)));

    static readonly Mesh RangeMesh = Shape.Mesh("Range", s => s.At(BuildingStages.Marksman, mat => mat.RoundRug(1.3f, Ember, Linen, Amber))
        .Block(new(3.5f, 0, -2), new(1.1f, .6f, .7f), Shaded(Straw), .12f, new(0, 30, 0)).Barrel(new(3.9f, 0, -3), .7f, Pool));

    /// <summary>
    /// Measured from the bullseye, which is the target's origin. The post runs from 1.3 to .6 below
    /// it, so its top is hidden by the disc, and its foot meets the ground only if the bullseye is
    /// 1.3 up.
    /// </summary>
    static readonly Mesh TargetStand = Shape.Mesh("Target Stand", s => s.Post(new(0, -1.3f, 0), .7f, .12f));

    /// <summary>
    /// Each smaller ring is .016 thicker than the one around it and so stands .008 proud on both
    /// faces, which keeps the colours from lying in the same plane and flickering. The radii go
    /// from .65 down to .13 for the amber middle. The whole is modelled flat, then tipped upright.
    /// </summary>
    static readonly Mesh TargetDisc = Shape.Mesh("Target", s => s.At(default, disc => disc
        .Torus(default, .68f, .09f, Shaded(Straw), 24)
        .Times(5, (rings, i) =>
            rings.Cylinder(new(0, -.05f - i * .008f, 0), .65f - i * .13f, .1f + i * .016f,
                i == 4 ? Amber : i % 2 == 0 ? Ember : Linen, 24)),
        new(90, 0, 0)));

    public static SceneObject Rug() => InTheOpen(RugMesh);

    public static SceneObject Theatre() => InTheOpen(TheatreMesh);

    public static SceneObject Studio() => InTheOpen(StudioMesh);

    public static SceneObject Shrine() => InTheOpen(ShrineMesh);

    public static SceneObject Halo() => InTheOpen(HaloMesh);

    /// <summary>Seen through the worker's own eyes.</summary>
    public static SceneObject Bower() => InTheOpen(BowerMesh, viewYaw: 0);

    public static SceneObject Nightfall()
    {
        var props = Unfolded(BedsideMesh);
        // Nightfall has no key light as the open scenes do; this atmosphere and the lamp below set
        // its light.
        props.Add(new Ambience { Atmosphere = Moonlight });
        props.AddChild("Lamplight", new(.6f, 2.2f, -2))
            .Add(new Light { Kind = LightKind.Point, Color = 0xFFD9A0, Intensity = .75f, Range = 6.5f });
        Sparks.Fireflies.Varied(layer => layer with { Burst = 8, Size = (.1f, .18f), Volume = new(4, 1, 2) }).AttachTo(props);
        return props;
    }

    public static SceneObject Racecourse() => WithTarget(Unfolded(CourseMesh), BuildingStages.Course[^1]);

    public static SceneObject Range() => WithTarget(Unfolded(RangeMesh), BuildingStages.Target);

    /// <summary>
    /// The mesh must be named Look, or Unfolding would find nothing to scale. The animator sits on
    /// the parent, leaving room beside the mesh for parts that keep their size.
    /// </summary>
    static SceneObject Unfolded(Mesh mesh)
    {
        var props = new SceneObject(mesh.Name);
        props.AddMesh(mesh, name: "Look");
        return props.Add(new Animator { Controller = Unfolding }).Host;
    }

    /// <summary>
    /// The light comes from 25 degrees to one side of the view: a yaw of -35 for the default, and
    /// 25 for the Bower's view of 0.
    /// </summary>
    static SceneObject InTheOpen(Mesh mesh, float viewYaw = SideViewYaw)
    {
        var props = Unfolded(mesh);
        props.AddMesh(Verge, Material.Foliage, castsShadows: false);
        return props.Add(new KeyLight { Yaw = viewYaw + 25 }).Host;
    }

    /// <summary>
    /// The target has an animator of its own, apart from the one that unfolds the props. It returns
    /// the props, not the target, so a caller reaches the target by TargetName.
    /// </summary>
    static SceneObject WithTarget(SceneObject props, Vector3 bullseye)
    {
        var target = props.AddMark(TargetName, bullseye, yaw: 42);
        target.AddMesh(TargetStand);
        target.AddMesh(TargetDisc, name: "Disc");
        target.Add(new Animator { Controller = Swivel });
        return props;
    }

    /// <summary>Pleated, and gathered to its post a third of the way up.</summary>
    static Vector3 CurtainAt(float across, float up) =>
        new(2.1f - across * (.35f + 2.6f * MathF.Pow(MathF.Max(0, up - .3f), 2) + .4f * MathF.Max(0, .3f - up)), up * 3.2f,
            1.5f + .07f * MathF.Sin(across * 22));
}
