namespace Emberglade.Content.Models;

/// <summary>Puts meshes, and the marks that actors stand on, into a scene. A yaw is in degrees.</summary>
public static class Dressing
{
    extension(SceneObject parent)
    {
        public MeshRenderer AddMesh(
            Mesh mesh, Material? material = null, Vector3 at = default, float yaw = 0, string? name = null, bool castsShadows = true) =>
            parent.AddMark(name ?? mesh.Name, at, yaw)
                .Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default, CastsShadows = castsShadows });

        /// <summary>An empty child with a place and a heading.</summary>
        public SceneObject AddMark(string name, Vector3 at = default, float yaw = 0)
        {
            var mark = parent.AddChild(name, at);
            mark.LocalRotation = Rotations.Yaw(yaw);
            return mark;
        }
    }

    public static SceneObject Scaled(this SceneObject model, float scale)
    {
        model.LocalScale *= scale;
        return model;
    }
}
