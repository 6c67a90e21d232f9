/*
 * Turns the mixed layer poses into one matrix per bone and keeps them until IsStale is set again.
 * Animator sets it when a pose changes and reads the result through SkinMatrices. The returned
 * span views the rig's own array, which the next rebuild overwrites.
 */
namespace Emberglade.Engine.Animation.Rigs;

/// <summary>Poses a skeleton, and only when asked.</summary>
sealed class BoneRig(Skeleton skeleton) : Rig(skeleton.Bones.Count)
{
    readonly Matrix4x4[] matrices = new Matrix4x4[skeleton.Bones.Count];

    public bool IsStale { get; set; } = true;

    public override (int First, int Count) Find(string name, Channels channel) => skeleton.Find(name);

    public ReadOnlySpan<Matrix4x4> Matrices(ReadOnlySpan<LayerPlayer> layers, List<Socket> sockets)
    {
        if (!IsStale) return matrices;
        IsStale = false;
        var pose = Mix(layers);
        // Done before the matrices are built, so that child bones inherit the socket's scale.
        foreach (var socket in sockets)
            if (socket.ScalesBone) pose[socket.Bone].Scale *= socket.Host.LocalScale;
        for (int i = 0; i < matrices.Length; i++)
        {
            var bone = skeleton.Bones[i];
            if (bone.Parent >= 0) pose[i].Move *= skeleton.Reach;
            matrices[i] = bone.Parent < 0 ? Bend(bone, pose[i]) : Bend(bone, pose[i]) * matrices[bone.Parent];
        }
        return matrices;
    }

    static Matrix4x4 Bend(Bone bone, in PartPose pose)
    {
        const float HiddenScale = 1e-4f; // Not zero, which would leave the normals without a direction.
        var side = new Vector3(bone.IsMirrored ? -1 : 1, 1, 1);
        var matrix = Matrix4x4.CreateScale(pose.IsShown ?? !bone.IsHidden ? pose.Scale : new(HiddenScale));
        // On a mirrored bone a turn of (10, 20, 30) becomes (10, -20, -30); a move has only its x
        // negated.
        if (pose.Turn != Vector3.Zero) matrix *= Matrix4x4.CreateFromQuaternion(Rotations.Euler(pose.Turn * side * side.X));
        if (!bone.Axes.IsIdentity && Matrix4x4.CreateFromQuaternion(bone.Axes) is var axes)
            matrix = Matrix4x4.Transpose(axes) * matrix * axes;
        // Holds the joint in place apart from the move: a joint at y 2 scaled by 0.5 would land at
        // 1, so 1 is added back.
        matrix.Translation = bone.Joint + pose.Move * side - Vector3.TransformNormal(bone.Joint, matrix);
        return matrix;
    }
}
