namespace Emberglade.Engine.Animation.Rigs;

/// <summary>Makes a child of an animator's object ride on a bone, so that things can be held, worn or aimed at.</summary>
public sealed class Socket : Component
{
    [Authored] public int Bone { get; set; }

    /// <summary>Where it is in the rest pose, in the model's space.</summary>
    [Authored] public Vector3 RestPosition { get; set; }

    /// <summary>The size at which the model is drawn.</summary>
    [Authored] public float ModelScale { get; set; } = 1;

    /// <summary>Scaling this object scales the bone, and all that hangs on it.</summary>
    [Authored] public bool ScalesBone { get; set; }

    internal void Follow(ReadOnlySpan<Matrix4x4> bones)
    {
        var matrix = bones[Bone];
        Host.LocalPosition = Vector3.Transform(RestPosition, matrix) * ModelScale;
        Host.LocalRotation = Rotations.Looking(matrix.Z.AsVector3(), matrix.Y.AsVector3());
    }
}
