using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>Models a dragon's head in its own space. The jaw is a solid of its own, and whatever it hides when shut is the mouth's inside.</summary>
sealed class DragonHead(BreedLook look, DragonBuild build)
{
    const float Cell = 0.034f;

    float Snout => build.Snout;

    public void Model(Shape shape)
    {
        var (skull, jaw) = (SculptSkull(), SculptJaw());
        shape.Bone(Head).At(default, part => part.Add(skull, part.IsFine ? Cell : Cell * 1.25f).Recolored(vertex => Lined(vertex, jaw)))
            .Bone(Jaw).At(default, part => part.Add(jaw, Cell * 0.9f).Recolored(vertex => Lined(vertex, skull)))
            .Globe(new(0, -0.165f, 0.25f + Snout), new Vector3(0.12f, 0.04f, 0.15f), Coat.Glossy(Faces.TonguePink, 0.4f))
            .Eyes(skull, DragonBuild.EyeOnHead, new(new(build.Grown(0.122f, 0.108f), build.Grown(0.142f, 0.116f)), look.Iris) { HasLashes = look.HasLashes })
            .Mirrored(side => AddFeatures(side, skull))
            .Bone(Crest).At(DragonBuild.CrestOnHead, crest => look.Crest(crest, build), scale: build.Grown(1, 1.35f));
    }

    static Color Lined(Vertex vertex, Sculpt cover) => Color.Lerp(vertex.Color, Faces.MouthRed,
        Maths.InverseLerp(0.004f, -0.01f, cover.DistanceTo(vertex.Position)) * Maths.InverseLerp(0.08f, 0.17f, vertex.Position.Z));

    Sculpt SculptSkull() => new Sculpt()
        .Ball(new(0, 0.02f, 0), new Vector3(0.41f, 0.355f, 0.37f), look.Hide)
        .Mirrored(side => side.Ball(new(0.22f, -0.115f, 0.05f), new Vector3(0.215f, 0.175f, 0.22f), look.Hide, melt: 0.1f))
        .Ball(new(0, -0.115f, 0.3f + Snout * 0.6f), new Vector3(0.225f, 0.125f, 0.2f + Snout * 0.5f), look.Hide, melt: 0.11f)
        .Mirrored(side => side.Ball(new(0.085f, -0.05f, 0.41f + Snout), 0.05f, look.Hide, melt: 0.06f))
        .Paint(new(0, 0.42f, -0.15f), new(0.36f, 0.24f, 0.45f), look.Marking.WithAlpha(0.6f), edge: 0.14f)
        .Paint(new(0, -0.13f, 0.46f + Snout), new(0.24f, 0.15f, 0.17f), Color.Lerp(look.Hide, look.Belly, 0.45f).WithAlpha(0.8f), edge: 0.09f)
        .Mirrored(side => side.Paint(new(0.335f, -0.125f, 0.22f), new(0.09f, 0.06f, 0.1f), look.Blush.WithAlpha(0.75f), edge: 0.04f));

    Sculpt SculptJaw() => new Sculpt()
        .Ball(new(0, -0.215f, 0.16f + Snout * 0.5f), new Vector3(0.275f, 0.135f, 0.27f + Snout * 0.55f), Coat.Glowing(look.Belly, look.BellyGlow))
        .Carve(new(0, -0.07f, 0.2f + Snout * 0.5f), new(0.26f, 0.115f, 0.3f + Snout * 0.55f));

    void AddFeatures(Shape side, Sculpt skull)
    {
        side.Bone(Ear).At(DragonBuild.EarOnHead, ear => look.Ear(ear, build), new(0, 18, 0), build.Grown(1, 1.25f));
        look.Horn(side.Bone(Head), build);
        new Decal(side, skull, new(0.085f, -0.045f, 0.44f + Snout), new(0.3f, 0.45f, 1)).Oval(default, new(0.021f, 0.015f), Color.Lerp(look.Marking, Faces.Ink, 0.7f));
        if (!side.IsFine) return;
        side.Thorn(new(0.125f, -0.195f, 0.405f + Snout), new(0.125f, build.Grown(-0.265f, -0.285f), 0.415f + Snout), 0.026f, Color.White);
        var freckle = Color.Lerp(look.Hide, look.Marking, 0.9f);
        new Decal(side, skull, new(0, 0.22f, 0.25f), new(0, 0.6f, 1))
            .Oval(new(0.052f, 0.03f), new(0.028f, 0.024f), freckle).Oval(new(0.115f, 0.075f), new(0.02f, 0.017f), freckle);
        new Decal(side, skull, new(0.21f, 0.245f, 0.22f), new(0.4f, 0.45f, 1))
            .Line(look.Marking.Darker(0.15f), 0.015f, new(-0.055f, 0.005f), new(0.005f, 0.016f), new(0.065f, -0.008f));
    }
}
