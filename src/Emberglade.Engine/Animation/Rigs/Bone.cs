namespace Emberglade.Engine.Animation.Rigs;

/// <summary>A joint of a <see cref="Skeleton"/>, placed in the model's own space.</summary>
/// <param name="Parent">An earlier bone's index, or -1.</param>
/// <param name="Axes">The axes about which it turns and scales, where they are not the model's.</param>
/// <param name="Opposite">The index of its partner on the other side, or its own.</param>
public sealed record Bone(string Name, int Parent, Vector3 Joint, Quaternion Axes, int Opposite, bool IsMirrored = false,
    bool IsHidden = false);
