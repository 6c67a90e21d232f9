using CameraSet = Emberglade.Game.Dragons.Minigames.Staging.LerpWorkerCameraMinigameStep.CameraSet;
using Who = Emberglade.Game.Dragons.Minigames.Staging.AnimationMinigameStep.AnimatorCharacter;

namespace Emberglade.Content.Minigames;

/// <summary>The runs of steps that frame a minigame's play.</summary>
static class StageDirections
{
    /// <summary>Far enough that nothing stands between any close-up's camera and its cast.</summary>
    const float ClearedRadius = 10;

    /// <summary>The village camera's zoom once it is back: half the height of its view, in units.</summary>
    const float ClosingZoom = 8;

    /// <summary>The worker comes to where the dragon stands, the surroundings vanish, and the camera closes in.</summary>
    public static DragonMinigameStep[] MeetInTheOpen(float distance, CameraSet camera, SceneObject? props = null) =>
    [
        new ToggleCanvasMinigameStep { shouldToggleToDragonCanvas = true },
        new MoveWorkerMinigameStep { stoppingDistance = distance },
        new EnforceCharacterDistanceMinigameStep { distanceBetweenCharacters = distance },
        new HideStructuresWithinDistanceMinigameStep { distance = ClearedRadius + distance / 2 },
        new SetOutPropsStep { Props = props },
        new LerpWorkerCameraMinigameStep { cameraSet = camera },
    ];

    /// <summary>Both take their marks at the minigame's building, which is left standing alone.</summary>
    public static DragonMinigameStep[] MeetAtBuilding(SceneObject? props = null) =>
    [
        new ToggleCanvasMinigameStep { shouldToggleToDragonCanvas = true },
        new ToggleStructureObstacleMinigameStep(),
        new ToggleCharacterNavMeshStep(),
        new ClearAroundBuildingStep { Radius = ClearedRadius + 2 },
        new SetOutPropsStep { Props = props },
        new MinigameSettingMinigameStep(),
    ];

    public static DragonMinigameStep[] Celebrate(string praise) =>
        [new AnnounceStep { Text = praise }, Confetti(true), new CelebrationMinigameStep(), Confetti(false)];

    /// <summary>The building pushes the pair out at once, so it waits until the camera has drawn back.</summary>
    public static DragonMinigameStep[] LeaveBuilding() =>
    [
        new ShowHiddenObjectsStep(),
        CentreOnDragon(),
        .. ReturnToVillage(),
        new ToggleCharacterNavMeshStep { shouldToggleDragonNavMeshOn = true, shouldToggleWorkerNavMeshOn = true },
        new ToggleStructureObstacleMinigameStep { shouldToggleOn = true },
    ];

    /// <summary>The pan swallows taps while it runs, so no play should follow it.</summary>
    public static DragonMinigameStep CentreOnDragon() => new CenterWorldPanCameraStep { orthographicSize = ClosingZoom };

    /// <summary>
    /// Every minigame ends with these: the happiness meter needs the village's camera and canvas, what was cleared for the close-up
    /// stands again as the camera draws back over it, and the props, which only the close-up was to see, go as it sets off.
    /// </summary>
    public static DragonMinigameStep[] ReturnToVillage() =>
        [new ShowHiddenObjectsStep(), new PutAwayPropsStep(), new LerpCameraMinigameStep(), new ToggleCanvasMinigameStep()];

    /// <summary>Strikes or drops a pose of the base layer, and waits.</summary>
    public static DragonMinigameStep Pose(Who who, string name, bool isHeld, float seconds = 0) =>
        new AnimationMinigameStep
        {
            animatorCharacter = who,
            animationName = name,
            animationValue = $"{isHeld}",
            animationDuration = seconds,
        };

    /// <summary>Sets off a move of the base layer, and waits.</summary>
    public static DragonMinigameStep Move(Who who, string trigger, float seconds = 0) => new AnimationMinigameStep
    {
        animatorCharacter = who,
        animationName = trigger,
        animatorDataType = AnimationMinigameStep.AnimatorDataType.Trigger,
        animationDuration = seconds,
    };

    static ActivateGameObjectMinigameStep Confetti(bool isShown) =>
        new() { gameObjectToModifyReferenceName = MinigameScreen.ConfettiReference, shouldActivate = isShown };
}
