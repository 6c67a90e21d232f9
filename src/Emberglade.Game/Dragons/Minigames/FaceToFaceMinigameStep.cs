namespace Emberglade.Game.Dragons.Minigames;

/// <summary>A step during which the worker and the dragon keep looking at each other.</summary>
public abstract class FaceToFaceMinigameStep : DragonMinigameStep
{
    protected override void OnFrame()
    {
        if (IsUnderWay) FaceEachOther();
    }
}
