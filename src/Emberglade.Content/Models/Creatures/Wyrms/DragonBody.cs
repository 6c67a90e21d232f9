/*
 * Turns a breed's look and an age's proportions into a Figure. ToFigure hands over Model as a
 * callback, which Figure uses for meshes of several levels of detail, so Model must give the same
 * creature on each run and vary only with the shape's detail. A run sculpts the body and one
 * side's legs, adds them with the head and wings, then uses the same sculpts to find where spines,
 * pads and belly lines lie on the surface.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>Models one breed at one age.</summary>
sealed class DragonBody(BreedLook look, DragonBuild build)
{
    const float Cell = 0.05f;

    /// <summary>
    /// Shared by the sculpts, the wing's weights and the Figure's animator, so that bone indices
    /// mean the same in all of them.
    /// </summary>
    readonly Skeleton skeleton = build.NewSkeleton();

    float Girth => look.Girth * build.Girth;

    public Figure ToFigure(string name) => new(name, skeleton, build.Height, Model, build.Scale, isPlainWhenSmall: true)
    {
        Mouth = build.OnHead(new(0, -0.2f, 0.46f + build.Snout)),
        Palm = build.ForePaw + new Vector3(0, 0, 0.08f),
    };

    void Model(Shape shape)
    {
        var (body, legs) = (SculptBody(), SculptLegs());
        // The belly is dipped before head and legs are added, so its coat stays on the body. Legs
        // and wing are modelled for one side and mirrored.
        shape.Add(body, Cell * build.Girth).Dipped(BellyRegion().DistanceTo, look.BellyCoat)
            .At(build.Skull, new DragonHead(look, build, skeleton).Model, scale: build.HeadScale)
            .Mirrored(side => side.Add(legs, Cell * Girth * 0.9f).With(AddWing));
        AddSpines(shape, body);
        AddTailTip(shape);
        if (shape.IsFine) AddFineDetail(shape, body, legs);
        look.Adorn(shape, legs, build);
    }

    Sculpt SculptBody()
    {
        var hide = look.HideCoat;
        // The throat's radius does not grow with the girth, so a stout breed thickens towards the
        // nape but keeps its neck's upper end. Chain gives each stretch of the tail path the bone
        // of the same index, so the path may have at most one joint more than Tail has bones.
        return new Sculpt(skeleton)
            .Bone(Torso).Ball(build.Hips, new Vector3(0.27f, 0.255f, 0.29f) * Girth, hide)
            .Bone(Chest).Ball(build.Breast, new Vector3(0.255f, 0.28f, 0.27f) * Girth, hide, melt: 0.16f)
            .Bone(Neck).Limb(build.Nape, 0.185f * Girth, build.Throat, 0.16f, hide, melt: 0.12f)
            .Chain(Tail, build.TailPath, hide)
            .Paint(build.Nape + new Vector3(0, 0.1f, -0.2f) * Girth, 0.17f, build.Hips + new Vector3(0, 0.25f, -0.1f) * Girth, 0.17f,
                look.Marking.WithAlpha(0.7f), edge: 0.12f);
    }

    /// <summary>Legs are solids of their own, so that they swing without dragging the belly along.</summary>
    Sculpt SculptLegs()
    {
        var (hide, sock) = (look.HideCoat, look.Marking.WithAlpha(0.8f));
        // Both limbs have the same radius at the wrist, so they meet flush without any melt. The
        // socks are centred on the ground below the paws, so they colour the feet and fade out up
        // the leg.
        return new Sculpt(skeleton)
            .Bone(Arm).Limb(build.Shoulder, 0.115f * Girth, build.Wrist, 0.09f * Girth, hide)
            .Bone(Hand).Limb(build.Wrist, 0.09f * Girth, build.ForePaw + new Vector3(0, 0.03f, -0.04f), 0.086f * Girth, hide, melt: 0)
            .Ball(build.ForePaw, new Vector3(0.112f, 0.075f, 0.125f) * Girth, hide, melt: 0.05f)
            .Bone(Leg).Ball(build.Thigh, new Vector3(0.14f, build.Grown(0.19f, 0.225f), 0.19f) * Girth, hide, melt: 0)
            .Bone(Foot).Limb(build.Hock + new Vector3(0, 0.04f, 0), 0.1f * Girth, build.HindPaw + new Vector3(0, 0.03f, -0.06f),
                0.088f * Girth, hide, melt: 0.05f)
            .Ball(build.HindPaw, new Vector3(0.115f, 0.075f, 0.145f) * Girth, hide, melt: 0.05f)
            .Paint(build.ForePaw.WithY(0), new(0.19f, 0.15f, 0.22f), sock, edge: 0.07f)
            .Paint(build.HindPaw.WithY(0), new(0.19f, 0.14f, 0.26f), sock, edge: 0.07f);
    }

    /// <summary>Not drawn: what lies inside it is the belly.</summary>
    Sculpt BellyRegion() => new Sculpt()
        .Limb(build.Throat + new Vector3(0, 0, 0.16f), 0.13f,
            build.Breast + new Vector3(0, -0.02f, 0.23f * Girth), 0.16f * Girth, Color.White)
        .Limb(build.Breast + new Vector3(0, -0.19f, 0.12f) * Girth, 0.16f * Girth, build.Hips + new Vector3(0, -0.23f, 0) * Girth,
            0.16f * Girth, Color.White);

    void AddWing(Shape side) => side.At(build.WingRoot, wing =>
    {
        look.Wing(wing, build);
        // Has to follow the look's wing, as it binds what is there so far. In the wing's own space
        // the share is 0 at x = 0.18, 0.5 at 0.305 and 1 at 0.43, beyond which the skin follows
        // the tip.
        wing.Bending(skeleton[Wing], skeleton[WingTip], point => (point.X - 0.18f) / 0.25f);
    }, turn: new(-14, 26, 0), scale: build.WingScale);

    void AddSpines(Shape shape, Sculpt body)
    {
        // The last tail joint is left out, as the tail tip stands there.
        Vector3[] back = [Vector3.Lerp(build.Nape, build.Throat, 0.5f), build.Breast, build.Hips,
            .. build.TailPath[..^1].Select(joint => joint.Point)];
        int count = (int)build.Grown(7, 9);
        for (int i = 0; i < count; i++)
        {
            float share = i / (count - 1f);
            // The search starts out mostly backwards, (0, 0.25, -0.6), to find the back of the
            // rising neck, and looks fully upwards from a share of 0.15 on.
            var spot = body.SurfaceAt(Spline.At(back, share * 0.95f),
                new(0, MathF.Min(1, 0.25f + 5 * share), float.Lerp(-0.6f, 0, share * 1.2f)), reach: 0.55f);
            // The factor is 0.6 at both ends of the row and peaks at 1.05 near a share of 0.42.
            float size = build.Grown(0.15f, 0.22f) * (0.6f + 0.45f * MathF.Sin(MathF.PI * MathF.Pow(share, 0.8f)));
            float lean = Maths.ToDegrees(MathF.Atan2(spot.Normal.Z, spot.Normal.Y));
            // Takes the skin weights of the spot it stands on, so it moves with the hide, and
            // sinks in by 15 percent of its size so that no gap shows at its foot.
            shape.Skin(spot.Skin).At(spot.Position - spot.Normal * size * 0.15f, look.Spine, new(lean, 0, 0), size);
        }
    }

    void AddTailTip(Shape shape) =>
        shape.Bone(Tail[^1]).At(build.TailPath[^1].Point, look.TailTip, new(-24, 0, 0), build.Grown(0.95f, 1.35f));

    void AddFineDetail(Shape shape, Sculpt body, Sculpt legs)
    {
        shape.Mirrored(side =>
        {
            foreach (var (bone, paw, reach) in new[] { (Hand, build.ForePaw, 0.105f), (Foot, build.HindPaw, 0.125f) })
                foreach (int toe in (int[])[-1, 0, 1])
                {
                    // The outer toes sit 0.02 further back than the middle one, which rounds the
                    // front of the paw.
                    var root = paw + new Vector3(toe * 0.058f, -0.02f, reach - Math.Abs(toe) * 0.02f) * Girth;
                    side.Bone(bone).Thorn(root, root + new Vector3(toe * 0.012f, -0.02f, build.Grown(0.052f, 0.07f)), 0.027f * Girth,
                        Coat.Glowing(look.Claws, 0.3f));
                }
        });

        var pad = Color.Lerp(look.Belly, look.Blush, 0.6f);
        shape.Mirrored(side =>
            new Decal(side, legs, build.ForePaw, new(0, -1, 0.25f)).Oval(default, new Vector2(0.058f, 0.05f) * Girth, pad));

        var seam = Coat.Glowing(Color.Lerp(look.Belly, look.Hide, 0.45f), look.BellyGlow);
        var plates = new Decal(shape, body, build.Breast, Vectors.Forward);
        // Heights are relative to the breast. With the throat 0.4 above it the limit is 0.32,
        // which gives five lines, from -0.15 to 0.23.
        for (float y = -0.15f; y < build.Throat.Y - build.Breast.Y - 0.08f; y += 0.095f)
        {
            float half = (y < 0.15f ? 0.115f : 0.095f) * build.Grown(1, 1.1f);
            plates.Line(seam, 0.007f, new(-half, y + 0.018f), new(0, y), new(half, y + 0.018f));
        }
    }
}
