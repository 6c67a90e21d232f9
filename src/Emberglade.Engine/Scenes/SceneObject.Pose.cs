namespace Emberglade.Engine.Scenes;

public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 worldMatrix;

    // Kept beside the matrix, since the products down the chain of parents cost a walk up it for every read; each holds exactly the
    // product that the walk would give.
    Quaternion worldRotation = Quaternion.Identity;
    Vector3 worldScale = Vector3.One;
    Inverse? inverse;
    bool isPoseStale = true;

    // Whether a child has refreshed its pose since this object's was last made stale. Moving a creature would otherwise visit each
    // of its parts, stale or not, in every step.
    bool hasFreshChild;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            Place(value);
            ExistingRect?.FollowHost();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            InvalidatePose();
            MarkChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            InvalidatePose();
            MarkChanged();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = PoseParent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isPoseStale) RefreshPose();
            return worldRotation;
        }

        set => LocalRotation = Quaternion.Normalize(PoseParent is null ? value : Quaternion.Conjugate(PoseParent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees, each from 0 to 360.</summary>
    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    public Vector3 LocalEulerAngles { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    /// <summary>The product of the scales down to this object; exact unless an ancestor both turns and stretches it.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (isPoseStale) RefreshPose();
            return worldScale;
        }
    }

    /// <summary>Setting a direction of no length changes nothing.</summary>
    public Vector3 Forward
    {
        get => DirectionToWorld(Vectors.Forward);
        set
        {
            if (value.Normalized() != Vector3.Zero) Rotation = Rotations.Looking(value);
        }
    }

    public Vector3 Right => DirectionToWorld(Vectors.Right);
    public Vector3 Up => DirectionToWorld(Vectors.Up);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isPoseStale) RefreshPose();
            return worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that what depends on the pose can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            if (isPoseStale) RefreshPose();
            return poseVersion;
        }
    }

    /// <summary>The object's rectangle on a canvas, which it is given on first use.</summary>
    public LayoutRect Rect => ExistingRect ?? Add<LayoutRect>();

    internal LayoutRect? ExistingRect { get; set; }

    /// <summary>The local pose is the world pose, as for a canvas that hangs under an object of the world.</summary>
    internal bool IgnoresParentPose
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
            MarkChanged();
        }
    }

    SceneObject? PoseParent => IgnoresParentPose ? null : Parent;

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside: every point is its origin.</summary>
    public Vector3 PointToLocal(Vector3 point)
    {
        // Children are placed by their parent's inverse, so a crowd under one parent inverts it once a pose rather than once a move.
        int version = PoseVersion;
        if (inverse?.Version != version)
        {
            inverse ??= new();
            (inverse.IsInvertible, inverse.Version) = (Matrix4x4.Invert(worldMatrix, out inverse.Matrix), version);
        }
        return inverse.IsInvertible ? Vector3.Transform(point, inverse.Matrix) : default;
    }

    public Vector3 DirectionToWorld(Vector3 direction) => direction.Rotated(Rotation);
    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns the object about an axis given in world space.</summary>
    public void Rotate(Vector3 axis, float degrees) => Rotation = Rotations.AroundAxis(axis, degrees) * Rotation;

    /// <summary>Sets the local position without telling the <see cref="Rect"/>.</summary>
    internal void Place(Vector3 position)
    {
        if (localPosition == position) return;
        localPosition = position;
        InvalidatePose();
        MarkChanged();
    }

    void RefreshPose()
    {
        var parent = PoseParent;
        worldMatrix = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
        (worldRotation, worldScale) =
            parent is null ? (localRotation, localScale) : (parent.worldRotation * localRotation, parent.worldScale * localScale);
        parent?.hasFreshChild = true;
        isPoseStale = false;
        poseVersion++;
    }

    // A stale object's descendants are all stale already, since none can refresh without refreshing it.
    void InvalidatePose()
    {
        if (isPoseStale) return;
        isPoseStale = true;
        if (!hasFreshChild) return;
        hasFreshChild = false;
        foreach (var child in children)
            if (!child.IgnoresParentPose) child.InvalidatePose();
    }

    void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Place(PoseParent?.PointToLocal(position) ?? position);
        Rotation = rotation;
        var outer = PoseParent?.WorldScale ?? Vector3.One;
        if (outer.X * outer.Y * outer.Z != 0) LocalScale = scale / outer;
    }

    sealed class Inverse
    {
        public Matrix4x4 Matrix;
        public int Version = -1;
        public bool IsInvertible;
    }
}
