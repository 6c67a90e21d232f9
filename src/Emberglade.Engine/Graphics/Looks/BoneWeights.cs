namespace Emberglade.Engine.Graphics.Looks;

/// <summary>The four bones that move a vertex, and how much each does. The weights add up to 1; all zero follows no bone.</summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    public static BoneWeights Between(int first, int second, float share) =>
        new((byte)first, (byte)second, 0, 0, new(1 - share, share, 0, 0));

    public Vector3 Move(Vector3 point, ReadOnlySpan<Matrix4x4> bones) => Weights == Vector4.Zero
        ? point
        : Vector3.Transform(point, bones[A] * Weights.X + bones[B] * Weights.Y + bones[C] * Weights.Z + bones[D] * Weights.W);
}
