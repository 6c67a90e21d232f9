/*
 * Makes a fox cub on the skeleton of a dragon hatchling, which lets it use the dragons' animation
 * graph. Make creates one skeleton for both the figure and the modelling. Model builds the body on
 * the joints that Build supplies, adds the burning tail, then calls ModelHead with the origin
 * moved to the skull. Points in ModelHead are therefore relative to the head, not the ground.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A fox cub whose brush ends in fire. It has a hatchling's bones, and so moves as dragons do.</summary>
static class EmberFoxModel
{
    static readonly DragonBuild Build = new(DragonAge.Hatchling);
    static readonly Color Fur = 0xFF8A34, Snow = 0xFFF6E6, Socks = 0x6A3630;

    public static Beast Make()
    {
        // Mouth is given relative to the head and converted by OnHead; z .5 is just inside the
        // snout's tip at .42 + .09 = .51, so it must follow a longer snout.
        var skeleton = Build.NewSkeleton();
        return new(new(PetModels.EmberFox, skeleton, height: 1.6f, shape => Model(shape, skeleton), scale: 0.62f)
        { Mouth = Build.OnHead(new(0, -0.2f, 0.5f)) }, DragonGraphs.Dungeon);
    }

    static void Model(Shape shape, Skeleton skeleton)
    {
        // The two tail pieces share an end point and a radius of .19, so they join without a step
        // although different bones move them.
        var body = new Sculpt(skeleton)
            .Bone(Torso).Ball(Build.Hips, new Vector3(0.22f, 0.21f, 0.26f), Fur)
            .Bone(Chest).Ball(Build.Breast, new Vector3(0.21f, 0.24f, 0.23f), Fur, melt: 0.14f)
            .Bone(Neck).Limb(Build.Nape, 0.16f, Build.Throat, 0.15f, Fur)
            .Ball(Build.Nape + new Vector3(0, -0.04f, 0.11f), new Vector3(0.16f, 0.17f, 0.14f), Snow, melt: 0.03f)
            .Mirrored(side => side
                .Bone(Arm).Limb(Build.Shoulder, 0.08f, Build.Wrist, 0.065f, Fur, melt: 0.05f)
                .Bone(Hand).Limb(Build.Wrist, 0.062f, Build.ForePaw, 0.075f, Socks, melt: 0.02f)
                .Bone(Leg).Ball(Build.Thigh, new Vector3(0.1f, 0.16f, 0.15f), Fur, melt: 0.06f)
                .Bone(Foot).Limb(Build.Hock, 0.068f, Build.HindPaw, 0.078f, Socks, melt: 0.04f))
            .Bone(Tail[0]).Limb(new(0, 0.42f, -0.42f), 0.08f, new(0, 0.52f, -0.66f), 0.19f, Fur, melt: 0.04f)
            .Bone(Tail[1]).Limb(new(0, 0.52f, -0.66f), 0.19f, new(0, 0.78f, -0.8f), 0.22f, Coat.Gradient(Fur, 0xFFC65A), melt: 0.04f);
        // The flame starts at y .72, inside the tail's end, which is centred at .78, and shares
        // its bone so the two stay together.
        shape.Add(body, 0.05f)
            .Bone(Tail[1]).Flame(new(0, 0.72f, -0.8f), new(0, 1.36f, -0.78f), 0.215f, Trimmings.Blaze, new(0.04f, 0, 0.1f))
            .At(Build.Skull, head => ModelHead(head, skeleton));
    }

    static void ModelHead(Shape shape, Skeleton skeleton)
    {
        var skull = new Sculpt()
            .Ball(default, new Vector3(0.4f, 0.33f, 0.35f), Fur)
            .Mirrored(side => side.Limb(new(0.2f, -0.12f, 0.06f), 0.19f, new(0.5f, -0.16f, -0.02f), 0.03f, Snow))
            .Limb(new(0, -0.14f, 0.2f), 0.17f, new(0, -0.14f, 0.42f), 0.09f, Fur, melt: 0.1f)
            .Paint(new(0, -0.28f, 0.25f), new(0.42f, 0.19f, 0.5f), Snow);
        // The scale flattens the ears to .55 of their depth and, being taken about the head's
        // centre, shrinks their z offsets too: the white inner ear moves from .06 to .033. It
        // still comes out in front, at about .09 against .07 for the fur.
        new Muzzle(Lip: -0.175f, HalfWidth: 0.13f, Rise: 0.035f, Snow, Socks).Model(shape, skeleton, skull, 0.04f)
            .Eyes(skull, DragonBuild.EyeOnHead, new(new(0.1f, 0.118f), 0xC9772E) { HasLashes = true })
            .Globe(new(0, -0.085f, 0.5f), new Vector3(0.05f, 0.036f, 0.036f), Coat.Glossy(Faces.Ink))
            .Mirrored(side => side.Bone(Ear).Transformed(Matrix4x4.CreateScale(1, 1, 0.55f), ear => ear
                .Thorn(new(0.2f, 0.17f, -0.05f), new(0.4f, 0.66f, -0.05f), 0.18f, Coat.Gradient(Fur, Socks))
                .Thorn(new(0.21f, 0.22f, 0.06f), new(0.36f, 0.55f, 0.04f), 0.11f, Snow)));
    }
}
