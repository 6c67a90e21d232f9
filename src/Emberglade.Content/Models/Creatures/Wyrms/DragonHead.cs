/*
 * Builds a head from a breed's colours and ornaments and the proportions of an age. Model sculpts
 * the skull first, because the muzzle, eyes, fangs and decals are then placed against it.
 * AddFeatures makes one side's ear, horn and details, and Mirrored gives the other side.
 * Coordinates are in the head's own space, where Snout pushes the nose forward with age.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>Models a dragon's head in its own space.</summary>
sealed class DragonHead(BreedLook look, DragonBuild build, Skeleton skeleton)
{
    const float FineCell = 0.037f, CoarseCell = 0.045f;

    readonly Muzzle muzzle = new(Lip: -0.205f, HalfWidth: 0.205f, Rise: 0.07f, look.BellyCoat, Color.Lerp(look.Marking, Faces.Ink, 0.7f));

    float Snout => build.Snout;

    public void Model(Shape shape)
    {
        var skull = SculptSkull();
        var eyes = new EyeStyle(new(build.Grown(0.118f, 0.11f), build.Grown(0.135f, 0.118f)), look.Iris)
        { HasLashes = look.HasLashes, Droop = build.Grown(0, 0.3f) };
        // A breed's Spine is modelled about 1 tall, so 0.15 and 0.12 shrink it to two small spikes
        // on the back of the head. The crest's growth is applied here as a scale, so a breed need
        // not add it again.
        muzzle.Model(shape, skeleton, skull, shape.IsFine ? FineCell : CoarseCell)
            .Eyes(skull, DragonBuild.EyeOnHead, eyes)
            .Mirrored(side => AddFeatures(side, skull))
            .At(new(0, 0.12f, -0.33f), look.Spine, new(-68, 0, 0), 0.15f).At(new(0, -0.07f, -0.335f), look.Spine, new(-100, 0, 0), 0.12f)
            .Bone(Crest).At(DragonBuild.CrestOnHead, crest => look.Crest(crest, build), scale: build.Grown(1, 1.35f));
    }

    /// <summary>
    /// Snout is added to the z of the muzzle's end, the nostrils and the pale patch alike, so that
    /// they stay together: for an adult the muzzle's end moves from 0.345 to 0.475.
    /// </summary>
    Sculpt SculptSkull() => new Sculpt { CreaseShade = 0.15f }
        .Ball(new(0, 0.02f, 0), new Vector3(0.41f, 0.355f, 0.37f), look.HideCoat)
        .Mirrored(side =>
            side.Ball(new(0.215f, -0.125f, 0.05f), new Vector3(build.Grown(0.215f, 0.195f), 0.175f, 0.22f), look.HideCoat, melt: 0.1f))
        .Limb(new(0, -0.16f, 0.2f), 0.16f, new(0, -0.165f, 0.345f + Snout), 0.142f, look.HideCoat, melt: 0.08f, squash: new(1.42f, 1, 1))
        .Mirrored(side => side.Ball(new(0.08f, -0.085f, 0.395f + Snout), 0.05f, look.HideCoat, melt: 0.06f))
        .Paint(new(0, 0.42f, -0.15f), new(0.36f, 0.24f, 0.45f), look.Marking.WithAlpha(0.6f), edge: 0.14f)
        .Paint(new(0, -0.14f, 0.48f + Snout), new(0.24f, 0.15f, 0.17f),
            Color.Lerp(look.Hide, look.Belly, 0.45f).WithAlpha(0.8f), edge: 0.09f)
        .Mirrored(side => side.Paint(new(0.335f, -0.125f, 0.21f), new(0.085f, 0.055f, 0.1f),
            Coat.Glowing(look.Blush.WithAlpha(0.7f), 0.5f), edge: 0.04f));

    void AddFeatures(Shape side, Sculpt skull)
    {
        side.Bone(Ear).At(DragonBuild.EarOnHead, ear => look.Ear(ear, build), new(0, 18, 0), build.Grown(1, 1.25f));
        look.Horn(side.Bone(Head), build);
        // Coarse shapes stop here with an ear and a horn; the rest is detail for fine ones.
        if (!side.IsFine) return;
        new Decal(side, skull, new(0.08f, -0.075f, 0.43f + Snout), new(0.3f, 0.45f, 1)).Oval(default, new(0.019f, 0.013f), muzzle.Line);
        // Roots the fang at the lip, 0.115 out from the middle, and sinks it slightly up and back.
        var gum = muzzle.LipAt(skull, 0.115f) + new Vector3(0, 0.006f, -0.006f);
        side.Thorn(gum, gum + new Vector3(0, -build.Grown(0.05f, 0.07f), 0.004f), build.Grown(0.021f, 0.025f),
            Coat.Glowing(Color.White, 0.6f));
        var freckle = Color.Lerp(look.Hide, look.Marking, 0.9f);
        new Decal(side, skull, new(0, 0.22f, 0.25f), new(0, 0.6f, 1))
            .Oval(new(0.04f, 0.045f), new(0.026f, 0.022f), freckle).Oval(new(0.1f, 0.09f), new(0.018f, 0.015f), freckle);
        new Decal(side, skull, new(0.215f, build.Grown(0.255f, 0.235f), 0.22f), new(0.4f, 0.45f, 1))
            .Line(look.Marking.Darker(0.15f), build.Grown(0.014f, 0.019f), new(-0.055f, build.Grown(0, -0.015f)),
                new(0.005f, 0.016f), new(0.065f, 0));
    }
}
