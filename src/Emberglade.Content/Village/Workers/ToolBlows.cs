namespace Emberglade.Content.Village.Workers;

/// <summary>Gives the blows of a worker's axe and hammer their sound and their flying chips, while the worker is in view.</summary>
public sealed class ToolBlows : Component
{
    const float HammerVolume = .35f;

    static readonly Vector3 PointOfImpact = new(0, .8f, .9f);

    [Authored] public AudioClipPool axe = null!, hammer = null!;

    /// <summary>An animation event.</summary>
    public void Hit()
    {
        var impact = Host.PointToWorld(PointOfImpact);
        if (Camera.FindMain()?.WorldToViewport(impact) is not { X: > 0 and < 1, Y: > 0 and < 1 }) return;
        switch (Host.FindAbove<Worker>()?.currentTask)
        {
            case ChopTreeWorkerTask:
                axe.PlayRandomClip(1);
                Sparks.WoodChips.PlayAt(impact);
                break;
            case BuildStructureWorkerTask { currentState: BuildStructureWorkerTask.BuildingWorkerState.Building }:
                hammer.PlayRandomClip(HammerVolume);
                break;
        }
    }
}
