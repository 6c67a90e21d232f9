namespace Emberglade.Desktop.Rendering;

/// <summary>What a camera sees in one picture. All of it comes from the matrices, so any projection will do.</summary>
public sealed class Viewpoint
{
    readonly Plane[] sides = new Plane[6];
    Matrix4x4 toWorld;
    float magnification;
    int layerMask;

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    /// <summary>The picture's height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>Where the lines of sight meet, in homogeneous form: w is 0 when they are parallel.</summary>
    public Vector4 Eye { get; private set; }

    /// <summary>Its dot product with a position is that position's distance in front of the camera.</summary>
    public Vector4 DepthPlane { get; private set; }

    public void Set(Vector3 position, Quaternion rotation, in Matrix4x4 projection, int height, int layers = Layers.All)
    {
        var forward = Vectors.Forward.Rotated(rotation);
        (Right, Up, Height, layerMask, magnification) =
            (Vectors.Right.Rotated(rotation), Vectors.Up.Rotated(rotation), height, layers, projection.M22);
        ViewProjection = Lens.View(position, rotation) * projection;
        DepthPlane = new(forward, -Vector3.Dot(forward, position));
        Matrix4x4.Invert(ViewProjection, out toWorld);
        Eye = -toWorld.Z;

        var columns = Matrix4x4.Transpose(ViewProjection);
        for (int i = 0; i < sides.Length; i++) sides[i] = Plane.Normalize(new(columns.W + columns[i / 2] * (i % 2 * 2 - 1)));
    }

    public bool Shows(Renderer renderer) => Layers.IsIn(renderer.Host.Layer, layerMask);

    public bool Sees(Vector3 center, float radius)
    {
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, center) < -radius) return false;
        return true;
    }

    public float DepthOf(Vector3 point) => Vector4.Dot(DepthPlane, new(point, 1));

    public Vector3 TowardsEye(Vector3 point) => Eye.AsVector3() - point * Eye.W;

    /// <summary>How much of the picture's height a ball fills.</summary>
    public float ShareOfHeight(Vector3 center, float radius) =>
        radius * magnification / Math.Max(Vector4.Transform(center, ViewProjection).W, .01f);

    /// <summary>How far a point appears from the middle of the picture; 1 is its edge.</summary>
    public float DistanceFromMiddle(Vector3 point) => Lens.Project(point, ViewProjection).XY().Length();

    /// <summary>The box, in another space, around the ground in view and the air just above it. It stops short of the horizon.</summary>
    public Bounds GroundInView(float groundHeight, in Matrix4x4 space)
    {
        const float AirHeight = 4, LeastReach = 22, MostReach = 70;

        var middle = SightLine(0, 0);
        float nearest = DistanceTo(SightLine(0, -1), groundHeight, middle.Direction.Y < -.2f ? float.MaxValue : LeastReach);
        float spread = Vector3.Distance(SightLine(0, 1).PointAt(nearest), SightLine(0, -1).PointAt(nearest));
        float limit = nearest + Math.Clamp(spread * 2, LeastReach, MostReach);
        Bounds? box = null;
        for (int i = 0; i < 8; i++)
        {
            var line = SightLine(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1);
            float height = i < 4 ? groundHeight : Math.Min(groundHeight + AirHeight, line.Origin.Y);
            var point = Vector3.Transform(line.PointAt(DistanceTo(line, height, limit)), space);
            box = box?.Including(point) ?? new(point, Vector3.Zero);
        }
        return box!.Value;
    }

    static float DistanceTo(Ray line, float height, float limit) =>
        line.Direction.Y < 0 ? Math.Clamp((height - line.Origin.Y) / line.Direction.Y, 0, limit) : limit;

    Ray SightLine(float x, float y)
    {
        var near = Lens.Project(new(x, y, -1), toWorld);
        return new(near, Vector3.Normalize(Lens.Project(new(x, y, .99f), toWorld) - near));
    }
}
