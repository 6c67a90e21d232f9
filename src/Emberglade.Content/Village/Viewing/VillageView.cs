namespace Emberglade.Content.Village.Viewing;

/// <summary>How the village is seen and touched: its cameras, its light, its input and the switch between its canvases.</summary>
public static class VillageView
{
    /// <summary>The heading, in degrees, of whoever faces the village camera.</summary>
    public const float TowardViewer = 225;

    /// <summary>Zoom sizes: half the shorter side of the view, in units, so that a tall window sees the village as large as a wide one.</summary>
    public const float Nearest = 4.5f, NearestAtRest = 6.5f, Farthest = 28;

    const float BlendsPerSecond = 1.25f, SightRange = 520;

    /// <summary>How far from the near shore the camera's aim stops.</summary>
    const float EdgeMargin = 5;

    static readonly Quaternion Heading = Rotations.Euler(38, 45, 0);
    static readonly Vector3 Standoff = Vectors.Back.Rotated(Heading) * WorldPanCameraController.ViewingDistance;

    // The haze begins beyond all that the village camera sees, and melts the sea into the sky in close-ups.
    public static readonly Atmosphere Air = Atmosphere.Day with { Haze = 0xCDEDFB, HazeRange = (150, 340), Zenith = 0x62B8F5 };

    public static void Install(MainScene scene)
    {
        scene.Island.Add(new Ambience { Atmosphere = Air });
        AddCameras(scene.Island.AddChild("Cameras"));
        AddInput<SupergameInputController>(scene.VillageCanvas);
        AddInput<SupergameNeighborInputController>(scene.NeighborCanvas);
        scene.Village.Add(new SupergameCanvasSwitch
        {
            supergameCanvasManager = scene.VillageCanvas.Add(new UISupergameCanvasManager { floatingLayer = scene.FloatingLayer }),
            supergameNeighborCanvasManager = scene.NeighborCanvas.Add<UISupergameNeighborCanvasManager>(),
        });
    }

    /// <summary>A view that holds all the given lands.</summary>
    public static RegionCamera AddFraming(SceneObject parent, IEnumerable<GridPoint> lands)
    {
        var centres = lands.Select(IslandPlan.CenterOf).ToList();
        var middle = (centres.Aggregate(Vector3.Min) + centres.Aggregate(Vector3.Max)) / 2;
        var landCorner = new Vector3(IslandPlan.LandWidth / 2f, 0, IslandPlan.LandWidth / 2f);
        var toView = Quaternion.Inverse(Heading);
        var reach = centres.Select(centre => Vector3.Abs((centre - middle).Rotated(toView))).Aggregate(Vector3.Max)
            + new Vector3(landCorner.Length(), landCorner.Rotated(toView).Y, 0);

        var view = AddCamera(parent, "Region Camera", middle).Host.Add<RegionCamera>();
        return view.With(new RegionFit { View = view, Reach = reach.XY() });
    }

    static void AddCameras(SceneObject rig)
    {
        var main = AddCamera(rig, "Main Camera", IslandPlan.Plaza);
        (main.IsMain, main.Enabled) = (true, true);
        var manager = rig.Add(new SupergameCameraManager { mainCam = main, transitionTime = BlendsPerSecond });
        rig.Add(new CloseUpGlide { Manager = manager });

        const float Far = IslandPlan.LandsAcross * IslandPlan.LandWidth;
        rig.Add(new WorldPanCameraController
        {
            controlledCamera = AddCamera(rig, "Village Camera", IslandPlan.Plaza),
            cameraInitialPosition = IslandPlan.Plaza + Standoff,
            cameraPositionMinX = Standoff.X + EdgeMargin,
            cameraPositionMaxX = Standoff.X + Far,
            cameraPositionMinZ = Standoff.Z - Far + EdgeMargin,
            cameraPositionMaxZ = Standoff.Z,
            minOrthograpicSize = Nearest,
            softMinOrthographicSize = NearestAtRest,
            maxOrthograpicSize = Farthest,
            softMinOrthographicSizeBounceBackSpeed = .15f,
            topLevelTapCatchCanvasPrefab = TapCatcher(),
        });
    }

    static Camera AddCamera(SceneObject parent, string name, Vector3 aim)
    {
        var mount = parent.AddChild(name, aim + Standoff);
        mount.Rotation = Heading;
        return mount.Add(new Camera
        {
            IsOrthographic = true,
            SizeFitsShorterSide = true,
            Far = SightRange,
            Background = Air.Haze,
            Enabled = false,
        });
    }

    /// <summary>A template that covers the whole screen and swallows every press.</summary>
    public static Canvas TapCatcher()
    {
        var canvas = new SceneObject("Tap Catcher").Add(new Canvas { SortOrder = CanvasOrder.TapCatcher });
        var catcher = canvas.Host.Add<TopLayerTapCatchCanvas>();
        canvas.AddBlocker(dims: false).Host.Add(new Button { Colors = ButtonColors.Untinted }).Bind(catcher.OnTap);
        return canvas;
    }

    // On a canvas of its own below all others, so that a drag can still cancel a pan while the village's buttons are deaf.
    static void AddInput<T>(SceneObject modeCanvas) where T : Component, new() =>
        modeCanvas.AddCanvas("World Input", CanvasOrder.World).AddBlocker(dims: false).Host.Add<T>();
}
