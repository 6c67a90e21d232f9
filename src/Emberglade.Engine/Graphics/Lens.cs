namespace Emberglade.Engine.Graphics;

/// <summary>Projection matrices, from a view space that looks along +z to a cube from -1 to 1.</summary>
public static class Lens
{
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new(
        1 / (halfHeight * aspect), 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, (far + near) / (near - far), 1);

    /// <param name="fieldOfView">From the bottom of the view to its top, in degrees.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float focus = 1 / MathF.Tan(Maths.ToRadians(fieldOfView) / 2);
        return new(
            focus / aspect, 0, 0, 0,
            0, focus, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    /// <summary>From the world to the view space of an eye.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>Transforms a point and divides by its w.</summary>
    public static Vector3 Project(Vector3 point, in Matrix4x4 matrix)
    {
        var projected = Vector4.Transform(point, matrix);
        return projected.W == 0 ? Vector3.Zero : projected.AsVector3() / projected.W;
    }
}
