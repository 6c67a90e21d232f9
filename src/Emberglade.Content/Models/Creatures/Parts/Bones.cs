namespace Emberglade.Content.Models.Creatures.Parts;

/// <summary>Bone names. Creatures share them, so that one clip can move many; a clip's bones that a creature lacks are ignored.</summary>
static class Bones
{
    /// <summary>On the ground: for hops, squashes and turns.</summary>
    public const string Root = "Root";

    /// <summary>At the centre of mass: for somersaults and leans.</summary>
    public const string Core = "Core";
    public const string Torso = "Torso", Chest = "Chest", Neck = "Neck", Head = "Head", Jaw = "Jaw", Crest = "Crest";

    /// <summary>Pairs: the open eyes, and the arcs that stand in for them when they are glad or shut.</summary>
    public const string Eye = "Eye", GladEye = "GladEye", ShutEye = "ShutEye";

    /// <summary>Drawn mouths, of which one shows at a time.</summary>
    public const string Smile = "Smile", OpenMouth = "OpenMouth", Frown = "Frown";

    // Pairs.
    public const string Brow = "Brow", Ear = "Ear", Wing = "Wing", WingTip = "WingTip",
        Arm = "Arm", Hand = "Hand", Leg = "Leg", Foot = "Foot";
    public const string ArmL = "ArmL", ArmR = "ArmR", HandL = "HandL", HandR = "HandR",
        LegL = "LegL", LegR = "LegR", FootL = "FootL", FootR = "FootR";
    public const string EarL = "EarL", EarR = "EarR";

    public const string Axe = "Axe", Hammer = "Hammer", Prop = "Prop";

    /// <summary>From the rump to the tip.</summary>
    public static readonly string[] Tail = ["Tail1", "Tail2", "Tail3", "Tail4"];

    /// <summary>A skeleton with the two bones that every creature has.</summary>
    public static Skeleton Frame(float coreHeight, float reach = 1) =>
        new Skeleton { Reach = reach }.Bone(Root, null, default).Bone(Core, Root, new(0, coreHeight, 0));

    public static Skeleton WithEyes(this Skeleton skeleton, Vector3 rightEye) =>
        skeleton.Pair(Eye, Head, rightEye).Pair(GladEye, Head, rightEye).Pair(ShutEye, Head, rightEye).Hidden(GladEye, ShutEye);

    public static Skeleton WithMouth(this Skeleton skeleton, Vector3 mouth) =>
        skeleton.Bone(Smile, Head, mouth).Bone(OpenMouth, Head, mouth).Bone(Frown, Head, mouth).Hidden(OpenMouth, Frown);

    public static Skeleton WithTail(this Skeleton skeleton, string parent, params Vector3[] joints)
    {
        for (int i = 0; i < joints.Length; i++) skeleton.Bone(Tail[i], i == 0 ? parent : Tail[i - 1], joints[i]);
        return skeleton;
    }
}
