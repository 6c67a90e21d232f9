namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>Makes the cameras of staged scenes.</summary>
static class StageCameras
{
    /// <summary>A camera that only supplies a pose, until it is enabled and made the main one.</summary>
    /// <param name="place">Like <paramref name="aim"/>, in the parent's space.</param>
    /// <param name="tallAspect">Width over height of the shot in the tallest window, if it draws its cast together there.</param>
    public static Camera AddCamera(SceneObject parent, string name, Vector3 place, Vector3 aim, float degrees = 36, float? tallAspect = null)
    {
        var mount = parent.AddChild(name, place);
        mount.LocalRotation = Rotations.Looking(aim - place);
        return mount.Add(new Camera { FieldOfView = degrees, Enabled = false })
            .With(new CastFittingLens { Degrees = degrees, TallAspect = tallAspect ?? CastFittingLens.ComposedAspect });
    }

    /// <summary>The camera of a scene that takes the village's place.</summary>
    public static Camera AddMainCamera(SceneObject scene, Vector3 place, Vector3 aim, Atmosphere air, float? tallAspect = null)
    {
        var camera = AddCamera(scene, "Camera", place, aim, tallAspect: tallAspect);
        (camera.IsMain, camera.Enabled, camera.Background) = (true, true, air.Haze.WithAlpha(1));
        return camera.With(new Ambience { Atmosphere = air });
    }
}
