namespace Emberglade.Game.Village.Lands;

// Lifting a region's fog for good, and parting it around a minigame.
public sealed partial class Land
{
    const float DissolveSeconds = 2;

    static readonly PerWorld<List<Land>> Hidden = new(() => []);

    /// <summary>A change wakes the land, whose mist shows it.</summary>
    public bool shouldHideFogAndDimmerBox
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    public bool didStartFogRevealMoment;

    public static List<Land> hiddenLands => Hidden.Value;

    /// <summary>
    /// Its mist is parted for a close-up only once the camera has come down to it, and closes again as the camera sets off back: seen
    /// from the village's height, and through the blend there and back, a stage without its mist would bare the whole island.
    /// </summary>
    bool IsMistParted => shouldHideFogAndDimmerBox && SupergameCameraManager.instance is { IsLerping: false }
        && PerWorld.Find<IVillageCamera>() is not { isShowing: true };

    /// <summary>Shows at once whether the hidden lands' mist is parted, as a blend of the camera begins or ends.</summary>
    public static void ShowPartedMist()
    {
        foreach (var land in hiddenLands)
        {
            land.ShowLook();
            land.Wake();
        }
    }

    /// <summary>The reveal timer has run out and the player has yet to lift the fog.</summary>
    public bool IsDoneRunningFogRemoveAnimation => state == LandState.ConfirmClearFog && !didStartFogRevealMoment;

    public static void HideLandsInCicularArea(Vector3 center, float distance)
    {
        foreach (var land in LandManager.instance.lands)
        {
            if (land is null || Vector3.Distance(center, land.view.Position) >= land.landGridWidth + distance) continue;
            hiddenLands.Add(land);
            land.shouldHideFogAndDimmerBox = true;
        }
    }

    public static void ShowLands()
    {
        foreach (var land in hiddenLands)
            land.shouldHideFogAndDimmerBox = false;
        hiddenLands.Clear();
    }

    public void StartFogRevealMoment()
    {
        if (didStartFogRevealMoment || !shouldShowRegionFloater) return;
        foreach (var land in region.Lands)
            land.didStartFogRevealMoment = true;
        StartRoutine(RevealRegion());
    }

    public void StartFogDissolveAnimation() => mist.StartDissolveAnimation();

    // Leaving the village stops the routine. Fog that had not begun to dissolve must then be on offer again.
    protected override void OnDisable()
    {
        if (!mist.HasBegunToDissolve) didStartFogRevealMoment = false;
    }

    IEnumerable<Wait> RevealRegion()
    {
        yield return Wait.For(PanHere("Land fog reveal"));
        foreach (var land in region.Lands)
            land.StartFogDissolveAnimation();
        yield return Wait.Seconds(DissolveSeconds);
        yield return Wait.For(PanHere("fog reveal end"));
    }

    IEnumerable<Wait> PanHere(string sourceTag)
    {
        var camera = WorldPanCameraController.instance;
        while (camera.IsPanningUninterruptibly)
            yield return Wait.NextFrame;

        var waitingForCameraPan = true;
        camera.BeginCameraPanToWorldObject(Host.Position, sourceTag, () => waitingForCameraPan = false);
        while (waitingForCameraPan)
            yield return Wait.NextFrame;
    }
}
