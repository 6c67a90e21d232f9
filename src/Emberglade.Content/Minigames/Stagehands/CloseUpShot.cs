namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>A worker's camera that stands back for a bigger dragon, and stays put while in use although the worker turns.</summary>
public sealed class CloseUpShot : Component, SupergameCameraDataSource
{
    /// <summary>For each age: the share by which the camera stands further off, and how many units it rises.</summary>
    const float RetreatPerAge = 0.11f, RisePerAge = 0.17f;

    /// <summary>How many units the camera rises in the tallest window, to look down over the worker's shoulder.</summary>
    const float TallRise = 0.6f;

    (Vector3 Position, Quaternion Rotation)? heldPose;

    /// <summary>For a hatchling, in the worker's space.</summary>
    [Authored] public Vector3 Place { get; set; }

    [Authored] public Vector3 Aim { get; set; }

    /// <summary>
    /// The share of its angle from behind the worker that the camera gives up in the tallest window, so that worker and dragon stand
    /// more one above the other than side by side, and the lens can close in on them.
    /// </summary>
    [Authored] public float TallSwing { get; set; }

    // Posed on demand, since the worker may have been turned at any point of the frame.
    public Camera DataSourceCamera
    {
        get
        {
            if (heldPose is { } pose) (Host.Position, Host.Rotation) = pose;
            else Compose();
            return Host.Get<Camera>();
        }
    }

    public void CameraDataSourceActivate() => heldPose = (Host.Position, Host.Rotation);

    public void CameraDataSourceDeactivate() => heldPose = null;

    void Compose()
    {
        if (DragonMinigameManager.instance.activeDragonMinigame is not { } minigame) return;
        var level = minigame.identifier == MinigameNames.LevelUp ? minigame.dragon.UpgradedLevel : minigame.dragon.level;
        var age = (int)DragonModels.AgeAt(level);
        var place = TallPlace(CastFittingLens.Tallness(Host.Get<Camera>()));
        Host.LocalPosition = Aim + (place - Aim) * (1 + RetreatPerAge * age) + Vectors.Up * RisePerAge * age;
        Host.LocalRotation = Rotations.Looking(Aim - place);
    }

    // Swung about the aim towards the worker's back, which the worker faces away from at -z.
    Vector3 TallPlace(float tallness)
    {
        var offset = Place - Aim;
        var angle = MathF.Atan2(offset.X, -offset.Z) * (1 - TallSwing * tallness);
        var reach = new Vector2(offset.X, offset.Z).Length();
        return Aim + new Vector3(reach * MathF.Sin(angle), offset.Y + TallRise * tallness, -reach * MathF.Cos(angle));
    }
}
