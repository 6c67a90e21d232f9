namespace Emberglade.Engine.Animation.Rigs;

/// <summary>The named bones of a model, parents first. Shared by all worlds.</summary>
public sealed class Skeleton
{
    readonly List<Bone> bones = [];
    readonly Dictionary<string, (int First, int Count)> ranges = [];

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Scales how far clips move every bone but the root, so that one clip seats a tall creature as well as a short one.</summary>
    public float Reach { get; init; } = 1;

    /// <summary>A bone's index; the name of a pair gives its right one.</summary>
    public int this[string name] =>
        ranges.TryGetValue(name, out var range) ? range.First : throw new ArgumentException($"No bone is named {name}.");

    public Vector3 JointOf(string name) => bones[this[name]].Joint;

    public Skeleton Bone(string name, string? parent, Vector3 joint, Quaternion? axes = null) =>
        Add(new(name, parent is null ? -1 : this[parent], joint, axes ?? Quaternion.Identity, bones.Count));

    /// <summary>
    /// Adds nameR at a joint on the +x side and nameL as its mirror image. Clips pose both by the bare name, and whatever they
    /// do to the left one is mirrored, so the same numbers mean the same gesture on either side.
    /// </summary>
    public Skeleton Pair(string name, string parent, Vector3 joint, Quaternion? axes = null)
    {
        var (right, above, turn) = (bones.Count, this[parent], axes ?? Quaternion.Identity);
        ranges.Add(name, (right, 2));
        Add(new(name + "R", above, joint, turn, right + 1));
        return Add(new(name + "L", bones[above].Opposite, joint.WithX(-joint.X), new(turn.X, -turn.Y, -turn.Z, turn.W), right,
            IsMirrored: true));
    }

    /// <summary>Keeps these bones out of sight until a clip shows them: closed eyes, a tool.</summary>
    public Skeleton Hidden(params string[] names)
    {
        foreach (var (first, count) in names.Select(name => ranges[name]))
            for (int i = first; i < first + count; i++) bones[i] = bones[i] with { IsHidden = true };
        return this;
    }

    internal (int First, int Count) Find(string name) => ranges.GetValueOrDefault(name);

    Skeleton Add(Bone bone)
    {
        if (bones.Count == SkinnedRenderer.MaxBones) throw new InvalidOperationException($"There is no room for the bone {bone.Name}.");
        ranges.Add(bone.Name, (bones.Count, 1));
        bones.Add(bone);
        return this;
    }
}
