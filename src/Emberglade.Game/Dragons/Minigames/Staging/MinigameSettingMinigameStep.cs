namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Puts the worker and the dragon on their marks at the minigame's building, and glides the camera there.</summary>
public sealed class MinigameSettingMinigameStep : DragonMinigameStep
{
    public override void Begin()
    {
        base.Begin();
        if (minigame.GetMinigameSetting() is not { } setting)
        {
            MarkReady();
            return;
        }
        Worker.Host.StandOn(setting.workerAnchor);
        Dragon.viewRoot.StandOn(setting.dragonAnchor);
        SupergameCameraManager.instance.LerpToTargetCameraDataSource(setting, MarkReady);
    }
}
