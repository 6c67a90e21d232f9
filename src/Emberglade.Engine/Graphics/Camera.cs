namespace Emberglade.Engine.Graphics;

/// <summary>A point of view. Only the main camera is drawn from, but any camera, live or not, converts points and gives rays.</summary>
public sealed class Camera : Component
{
    Matrix4x4? customProjection;

    /// <summary>The camera that is drawn from. Use <see cref="FindMain"/> where there may be none.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("No main camera is live.");

    [Authored] public bool IsMain { get; set; }
    [Authored] public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, or half its shorter side if <see cref="SizeFitsShorterSide"/>.</summary>
    [Authored] public float OrthographicSize { get; set; } = 5;

    /// <summary>Keeps an orthographic view's scale when the window turns tall, as canvas units do: it shows across what it showed down.</summary>
    [Authored] public bool SizeFitsShorterSide { get; set; }

    /// <summary>From the bottom of a perspective view to its top, in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public float Near { get; set; } = .3f;
    [Authored] public float Far { get; set; } = 1000;
    [Authored] public Color Background { get; set; } = 0xC7E8FA;
    [Authored] public int LayerMask { get; set; } = Layers.All;

    public float Aspect => Math.Max(Screen.Width, 1f) / Math.Max(Screen.Height, 1f);

    /// <summary>Half the height of an orthographic view, in units.</summary>
    public float HalfHeight => SizeFitsShorterSide ? OrthographicSize * Math.Max(1, 1 / Aspect) : OrthographicSize;

    /// <summary>Half the shorter side of an orthographic view, in units.</summary>
    public float HalfShorterSide => HalfHeight * Math.Min(1, Aspect);

    /// <summary>Follows the settings above, until a matrix is assigned.</summary>
    public Matrix4x4 Projection
    {
        get => customProjection
            ?? (IsOrthographic ? Lens.Orthographic(HalfHeight, Aspect, Near, Far) : Lens.Perspective(FieldOfView, Aspect, Near, Far));
        set => customProjection = value;
    }

    Matrix4x4 View => Lens.View(Host.Position, Host.Rotation);

    /// <summary>What places the world on the screen, to tell whether anything that hangs over it may have been carried by the view.</summary>
    internal (Vector3 Position, Quaternion Rotation, float Size, float FieldOfView) Pose =>
        (Host.Position, Host.Rotation, OrthographicSize, FieldOfView);

    /// <summary>Of the live cameras marked as main, the one enabled last.</summary>
    public static Camera? FindMain() => RenderScene.Current.Cameras.FindLast(static camera => camera.IsMain);

    /// <summary>0..1 from the lower left of the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var projected = Lens.Project(seen, Projection);
        return new(projected.X / 2 + .5f, projected.Y / 2 + .5f, seen.Z);
    }

    /// <summary>Pixels from the lower left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>
    /// The rectangle of pixels from the lower left that holds a box in the world; empty if a perspective view has any of it behind
    /// the eye, where it would wrap around.
    /// </summary>
    public Area ScreenAreaOf(in Bounds box) => ScreenAreaOf(box, Matrix4x4.Identity);

    /// <summary>The same for a box in an object's own space, turned with it rather than widened to the world's axes.</summary>
    public Area ScreenAreaOf(in Bounds box, in Matrix4x4 placement)
    {
        var (view, projection, pixels) = (placement * View, Projection, Screen.Size);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            var seen = Vector3.Transform(box.Center + box.Extents * sign, view);
            if (!IsOrthographic && seen.Z <= 0) return default;
            var projected = Lens.Project(seen, projection);
            var pixel = (new Vector2(projected.X, projected.Y) / 2 + new Vector2(.5f)) * pixels;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Area.Between(min, max);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var (origin, direction) = SightLine(new(point.X, point.Y));
        return Host.Position + Vector3.Transform(origin + direction * ((point.Z - origin.Z) / direction.Z), Host.Rotation);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(new(ToViewport(new(point.X, point.Y)), point.Z));

    /// <summary>The ray that starts on the near plane and runs through a pixel.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var (origin, direction) = SightLine(ToViewport(screenPoint));
        return new(Host.Position + Vector3.Transform(origin, Host.Rotation), Vector3.Transform(direction, Host.Rotation));
    }

    protected override void OnEnable() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.Cameras.Remove(this);

    static Vector2 ToViewport(Vector2 screenPoint) => screenPoint / Vector2.Max(Screen.Size, Vector2.One);

    (Vector3 Origin, Vector3 Direction) SightLine(Vector2 viewportPoint)
    {
        Matrix4x4.Invert(Projection, out var inverse);
        var flat = viewportPoint * 2 - Vector2.One;
        var near = Lens.Project(new(flat, -1), inverse);
        return (near, Vector3.Normalize(Lens.Project(new(flat, .9f), inverse) - near));
    }
}
