namespace Emberglade.Game.Dragons.Minigames;

/// <summary>One step of a minigame. A step never ends itself: it marks itself ready, and the minigame ends it.</summary>
public abstract class DragonMinigameStep : Component
{
    public DragonMinigame minigame = null!;
    public bool isReadyToEnd;
    public bool hasBegun;

    /// <summary>False on templates, whose steps get frames too but have no dragon or worker.</summary>
    protected bool IsUnderWay => hasBegun && !isReadyToEnd;

    protected Dragon Dragon => minigame.dragon;
    protected Worker Worker => minigame.worker;

    public virtual void Begin() => hasBegun = true;

    /// <summary>A template's steps have nothing to do until their minigame runs, which wakes them.</summary>
    protected override void OnStart()
    {
        if (minigame is not { isRunning: true }) RestUntilWoken();
    }

    public virtual void End() { }

    protected void MarkReady() => isReadyToEnd = true;

    protected void EndWithResult(bool didWin)
    {
        minigame.SetDidWin(didWin);
        MarkReady();
    }

    protected void FaceEachOther()
    {
        Worker.Host.LookAt(Dragon.viewRoot.Position);
        Dragon.viewRoot.LookAt(Worker.Host.Position);
    }

    /// <summary>Reports broken content without stopping the step, since a stuck minigame would lock the game.</summary>
    protected static void LogFault(string message) => Log.Exception(new InvalidOperationException(message));
}
