using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>Models one breed at one age.</summary>
sealed class DragonBody(BreedLook look, DragonBuild build)
{
    const float Cell = 0.042f;

    readonly Skeleton skeleton = build.NewSkeleton();

    public Figure ToFigure(string name) => new(name, skeleton, build.Height, Model, build.Scale)
    {
        Mouth = build.OnHead(new(0, -0.2f, 0.46f + build.Snout)),
        Palm = build.ForePaw + new Vector3(0, 0, 0.08f),
    };

    void Model(Shape shape)
    {
        var body = SculptBody();
        shape.Add(body, Cell).At(build.Skull, new DragonHead(look, build).Model, scale: build.HeadScale).Mirrored(AddWing);
        AddSpines(shape, body);
        AddTailTip(shape);
        if (shape.IsFine) AddFineDetail(shape, body);
        look.Adorn(shape, body, build);
    }

    Sculpt SculptBody()
    {
        var (hide, girth, tail) = (look.Hide, look.Girth * build.Grown(1, 1.08f), build.TailPath);
        var belly = Coat.Glowing(look.Belly, look.BellyGlow);
        var body = new Sculpt(skeleton)
            .Bone(Torso).Ball(build.Hips, new Vector3(0.27f, 0.255f, 0.29f) * girth, hide)
            .Bone(Chest).Ball(build.Breast, new Vector3(0.255f, 0.28f, 0.27f) * girth, hide, melt: 0.16f)
            .Bone(Neck).Limb(build.Nape, 0.185f * girth, build.Throat, 0.165f, hide, melt: 0.12f);
        for (int i = 0; i < Tail.Length; i++)
            body.Bone(Tail[i]).Limb(tail[i].Point, tail[i].Radius, tail[i + 1].Point, tail[i + 1].Radius, hide, melt: i == 0 ? 0.1f : 0.025f);
        return body
            .Paint(build.Nape + new Vector3(0, 0.1f, -0.2f), 0.17f, build.Hips + new Vector3(0, 0.25f, -0.1f), 0.17f, look.Marking.WithAlpha(0.7f), edge: 0.12f)
            .Paint(build.Throat + new Vector3(0, 0, 0.16f), 0.13f, build.Breast + new Vector3(0, 0, 0.2f * girth), 0.175f, belly, edge: 0.02f)
            .Paint(build.Breast + new Vector3(0, -0.13f, 0.12f), 0.19f, build.Hips + new Vector3(0, -0.2f, 0), 0.17f, belly, edge: 0.02f)
            .Mirrored(side => side
                .Bone(Arm).Limb(build.Shoulder, 0.105f * girth, build.Wrist, 0.088f * girth, hide, melt: 0.05f)
                .Bone(Hand).Limb(build.Wrist, 0.086f * girth, build.ForePaw + new Vector3(0, 0.03f, -0.04f), 0.088f * girth, hide, melt: 0.02f)
                .Ball(build.ForePaw, new Vector3(0.112f, 0.075f, 0.125f) * girth, hide, melt: 0.05f)
                .Bone(Leg).Ball(build.Thigh, new Vector3(0.135f, build.Grown(0.185f, 0.24f), 0.185f) * girth, hide, melt: 0.06f)
                .Bone(Foot).Limb(build.Hock + new Vector3(0, 0.04f, 0), 0.1f, build.HindPaw + new Vector3(0, 0.03f, -0.06f), 0.09f * girth, hide, melt: 0.05f)
                .Ball(build.HindPaw, new Vector3(0.115f, 0.075f, 0.145f) * girth, hide, melt: 0.05f)
                .Paint(build.ForePaw.WithY(0), new(0.17f, 0.15f, 0.22f), look.Marking.WithAlpha(0.8f), edge: 0.07f)
                .Paint(build.HindPaw.WithY(0), new(0.17f, 0.14f, 0.24f), look.Marking.WithAlpha(0.8f), edge: 0.07f));
    }

    void AddWing(Shape side) => side.At(build.WingRoot, wing =>
    {
        look.Wing(wing, build);
        wing.Bending(skeleton[Wing], skeleton[WingTip], point => (point.X - 0.18f) / 0.25f);
    }, turn: new(-14, 26, 0), scale: build.WingScale);

    void AddSpines(Shape shape, Sculpt body)
    {
        Vector3[] back = [Vector3.Lerp(build.Nape, build.Throat, 0.5f), build.Breast, build.Hips, .. build.TailPath[..^1].Select(joint => joint.Point)];
        int count = (int)build.Grown(7, 9);
        for (int i = 0; i < count; i++)
        {
            float share = i / (count - 1f);
            var spot = body.SurfaceAt(Spline.At(back, share), new(0, MathF.Min(1, 0.25f + 5 * share), share < 0.8f ? -0.45f : 0.1f), reach: 0.5f);
            float size = build.Grown(0.15f, 0.22f) * (0.6f + 0.45f * MathF.Sin(MathF.PI * MathF.Pow(share, 0.8f)));
            float lean = Maths.ToDegrees(MathF.Atan2(spot.Normal.Z, spot.Normal.Y));
            shape.Skin(spot.Skin).At(spot.Position - spot.Normal * size * 0.15f, look.Spine, new(lean, 0, 0), size);
        }
    }

    void AddTailTip(Shape shape) => shape.Bone(Tail[^1]).At(build.TailPath[^1].Point, look.TailTip, new(-24, 0, 0), build.Grown(0.95f, 1.35f));

    void AddFineDetail(Shape shape, Sculpt body)
    {
        shape.Mirrored(side =>
        {
            foreach (var (bone, paw, reach) in new[] { (Hand, build.ForePaw, 0.105f), (Foot, build.HindPaw, 0.125f) })
                foreach (int toe in (int[])[-1, 0, 1])
                {
                    var root = paw + new Vector3(toe * 0.058f, -0.02f, reach - Math.Abs(toe) * 0.02f) * look.Girth * build.Grown(1, 1.08f);
                    side.Bone(bone).Thorn(root, root + new Vector3(toe * 0.012f, -0.02f, build.Grown(0.052f, 0.07f)), 0.029f, look.Claws);
                }
        });

        var seam = Coat.Glowing(Color.Lerp(look.Belly, look.Marking, 0.35f), look.BellyGlow);
        var plates = new Decal(shape, body, build.Breast, Vectors.Forward);
        for (float y = -0.15f; y < build.Throat.Y - build.Breast.Y - 0.08f; y += 0.095f)
        {
            float half = y < 0.15f ? 0.115f : 0.095f;
            plates.Line(seam, 0.007f, new(-half, y + 0.018f), new(0, y), new(half, y + 0.018f));
        }
    }
}
