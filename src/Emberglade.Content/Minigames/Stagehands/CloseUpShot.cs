namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>A worker's camera that stands back for a bigger dragon, and stays put while in use although the worker turns.</summary>
public sealed class CloseUpShot : Component, SupergameCameraDataSource
{
    /// <summary>For each age: the share by which the camera stands further off, and how many units it rises.</summary>
    const float RetreatPerAge = 0.11f, RisePerAge = 0.17f;

    (Vector3 Position, Quaternion Rotation)? heldPose;

    /// <summary>For a hatchling, in the worker's space.</summary>
    [Authored] public Vector3 Place { get; set; }

    [Authored] public Vector3 Aim { get; set; }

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
        Host.LocalPosition = Aim + (Place - Aim) * (1 + RetreatPerAge * age) + Vectors.Up * RisePerAge * age;
        Host.LocalRotation = Rotations.Looking(Aim - Place);
    }
}
