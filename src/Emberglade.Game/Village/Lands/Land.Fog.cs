namespace Emberglade.Game.Village.Lands;

// Lifting a region's fog for good, and parting it around a minigame.
public sealed partial class Land
{
    const float DissolveSeconds = 2;

    /// <summary>Units: how high over its land a mist billows, with room for its swell.</summary>
    const float MistHeight = 4;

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

    /// <summary>Whether its mist stands in a close-up's picture, which the camera gliding in has come near.</summary>
    bool isMistInCloseUp;

    public static List<Land> hiddenLands => Hidden.Value;

    /// <summary>
    /// Its mist is parted for a close-up only once the camera has come down to it, and closes again as the camera sets off back: seen
    /// from the village's height, and through the blend there and back, a stage without its mist would bare the whole island.
    /// </summary>
    bool IsMistParted => shouldHideFogAndDimmerBox && (isMistInCloseUp || SupergameCameraManager.instance is { IsLerping: false })
        && PerWorld.Find<IVillageCamera>() is not { isShowing: true };

    /// <summary>
    /// Parts, as the camera gliding in to a close-up comes near it, the mist of each land that its picture would hold, however far:
    /// the close-up shows the village around its stage, never the mist's wall. Called in every frame from then on.
    /// </summary>
    /// <param name="closeUp">The camera of the close-up being glided to, or settled in.</param>
    public static void PartMistSeenBy(Camera closeUp)
    {
        foreach (var land in LandManager.instance.lands)
        {
            if (land is null || land.isMistInCloseUp || land.IsPastFog || land.state == LandState.LockedForever
                || !land.IsMistSeenBy(closeUp))
                continue;
            if (!hiddenLands.Contains(land)) hiddenLands.Add(land);
            land.isMistInCloseUp = true;
            land.shouldHideFogAndDimmerBox = true;
        }
    }

    /// <summary>Whether any of the box that its mist billows in lies before a camera, inside its picture.</summary>
    public bool IsMistSeenBy(Camera camera)
    {
        var box = new Bounds(view.Position + Vectors.Up * (MistHeight / 2), new(landGridWidth, MistHeight, landGridWidth));
        var (min, max, _, behind) = Clearing.InViewport(camera, box);
        return behind is > 0 and < 8 || behind == 0 && Area.Between(min, max).Overlaps(new(0, 0, 1, 1));
    }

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
        {
            land.isMistInCloseUp = false;
            land.shouldHideFogAndDimmerBox = false;
        }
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
