/*
 * Builds one object tree holding a paddock, a main camera, a village stage and three game stages,
 * of which only the village starts active. Build runs the constructor first, since the camera and
 * village it makes are shared by all the stages, then adds the games, and fills the village last
 * because its bubbles need the finished games. Tapping a game's bubble switches the village off
 * and that game's stage on, and each game holds the village object in its supergame field. The
 * last bubble loads the scene anew.
 */
namespace Emberglade.Content.Minigames.Sideshows;

/// <summary>Early sketches of three games, offered in turn by a stand-in village. Each plays once; the last bubble begins again.</summary>
sealed class PrototypeScene
{
    /// <summary>
    /// Names the root and is also the key that the last bubble loads, so the scene must be
    /// registered under this same string.
    /// </summary>
    public const string Name = "Prototypes";

    /// <summary>The share of its remaining way that the camera covers in a second.</summary>
    const float CameraEagerness = 4;

    /// <summary>
    /// Ground positions for the zoomies rings: AddZoomies makes one ring per entry and keeps this
    /// order in prompts.
    /// </summary>
    static readonly Vector3[] Stops = [new(3, 0, 1), new(-3.4f, 0, -.4f), new(2, 0, -2), new(-2.5f, 0, -1.5f), new(0, 0, 1)];

    /// <summary>
    /// The globe's .2 matches the collider radius in AddFetch; change both together, or the ball
    /// will seem to sink into the ground or hover.
    /// </summary>
    static readonly Mesh BallMesh =
        Shape.Mesh("Ball", s => s.Globe(default, .2f, Coat.Glossy(Theme.Water), 16).Torus(default, .185f, .035f, Theme.Cream, 16));

    readonly SceneObject root = new(Name);
    readonly SceneObject camera, supergame;

    PrototypeScene()
    {
        // Centred 1 below the origin and 2 high, the box has its top at y = 0, the height at which
        // the models stand.
        Paddock.AddTo(root).Add(new BoxCollider { Center = Vectors.Down, Size = new(200, 2, 200) });
        camera = StageCameras.AddMainCamera(root, new(0, 6, -12), default, Paddock.Noon).Host;
        supergame = root.AddChild("Stand-in Village");
    }

    public static SceneObject Build(SceneObject village)
    {
        var scene = new PrototypeScene();
        scene.AddVillage(scene.AddHighFive(), scene.AddFetch(), scene.AddZoomies());
        return scene.root;
    }

    static SceneObject Stand(SceneObject stage, SceneObject model, Vector3 place, float yaw)
    {
        (model.LocalPosition, model.LocalRotation) = (place, Rotations.Yaw(yaw));
        return stage.AddChild(model);
    }

    static SceneObject NewDragon() => DragonModels.Model(Breeds.Fire, DragonAge.Hatchling);

    /// <summary>
    /// Needs AddFetch to have run: the Ball's Reset is bound while the bubble is being built, not
    /// when it is tapped.
    /// </summary>
    void AddVillage(DummyHighFive highFive, DummyFetch fetch, DummyZoomies zoomies)
    {
        var bubbles = supergame.Add<DummyBubbleManager>();
        Frame(supergame, new DummySG { dbm = bubbles }, new(0, 3.4f, -8), new(0, 1.3f, 0));
        Stand(supergame, NewDragon(), default, 190);

        // A second dragon naps in the background for good.
        var napper = Stand(supergame, DragonModels.Model(Breeds.Leaf, DragonAge.Young), new(3, 0, 2.5f), 230);
        napper.Add(new Body { IsKinematic = true }).With(new Sleeping { isSleeping = true });

        var canvas = supergame.AddCanvas("Bubbles", CanvasOrder.Scene);
        bubbles.floaters =
        [
            Offer(Bubble(Icons.HighFive, "High five"), bubbles.HideHighFiveFloater, highFive).Host,
            Offer(Bubble(Icons.Bounce, "Fetch"), bubbles.HideFetchFloater, fetch).OnTap(fetch.ball.Get<Ball>().Reset).Host,
            Offer(Bubble(Icons.Zoomies, "Zoomies"), bubbles.HideZoomiesFloater, zoomies).Host,
            Bubble(Icons.Back, "Again").OnTap(() => SceneLoader.Load(Name)).Host,
        ];

        // All four bubbles share one spot and start hidden, so only one should be shown at a time.
        Button Bubble(Sprite icon, string caption) =>
            canvas.AddTileButton(icon, caption, size: 200).At(Alignment.Center, 0, 200).PoppingIn().Hidden();

        Button Offer(Button bubble, Action hide, DummyActivity activity) => bubble.OnTap(hide).OnTap(() =>
        {
            // The village goes off before the game comes on, so that two stages never drive the
            // shared camera together.
            supergame.SetActive(false);
            activity.Host.SetActive(true);
        });
    }

    DummyHighFive AddHighFive()
    {
        var game = AddActivity(new DummyHighFive(), "Give it a high five!", new(0, 1.5f, -4.2f), new(0, 1, 0), out var canvas);
        // Ring and tap area both sit in this layer, so showing or hiding tapPrompt affects the two
        // as one.
        var prompt = canvas.AddLayer("High Five Prompt").Hidden();
        MinigameScreen.AddTapRing(prompt).At(Alignment.Center, 110, -40);
        prompt.AddTapArea(game.OnHighFive);
        (game.canvas, game.tapPrompt) = (canvas, prompt.Host);
        game.tapVfxRtContainer = canvas.AddBox(name: "Sparkles").On(Alignment.BottomLeft);
        game.tapVfx = Sparks.ScreenSparkles.AttachTo(game.tapVfxRtContainer.Host).Host;
        return game;
    }

    DummyFetch AddFetch()
    {
        var game = AddActivity(new DummyFetch(), "Swipe the ball up to throw it!", new(0, 1.9f, -5.5f), new(0, 1, 0), out _);
        game.ball = game.Host.AddMesh(BallMesh, at: Vectors.Up).Host;
        game.ball.Add(new SphereCollider { Radius = .2f }).With(new Body { Mass = 3.6f, Drag = .4f, Bounciness = .5f })
            .With(new Ball { dummyFetch = game, parent = game.Host });
        // The -.2 cancels the ball's radius: with the ball resting on the ground its centre is at
        // .2, which puts the dragon's goal at height 0.
        game.dragon.Add(new SmoothFollow { target = game.ball, offset = new(1, -.2f, .3f), SmoothFactor = .05f });
        return game;
    }

    DummyZoomies AddZoomies()
    {
        // Repeats the yaw of 180 at which AddActivity stands the dragon; keep the two equal.
        var game =
            AddActivity(new DummyZoomies { dragonRot = Rotations.Yaw(180) }, "Tap the rings!", new(0, 6, -11), default, out var canvas);
        game.prompts = [.. Stops.Select(stop => MinigameScreen.AddTapRing(canvas).Hidden().With(new PinnedToPlace { Place = stop }).Host)];
        return game;
    }

    /// <summary>
    /// Makes what the three games have in common and hands back the canvas, to which callers add
    /// their own prompts.
    /// </summary>
    T AddActivity<T>(T activity, string instruction, Vector3 cameraPlace, Vector3 aim, out Canvas canvas) where T : DummyActivity
    {
        var stage = root.AddChild(typeof(T).Name);
        // Switched off before anything is added, so the game does not run until its bubble is
        // tapped.
        stage.SetActive(false);
        Frame(stage, activity, cameraPlace, aim);
        activity.supergame = supergame;
        activity.dragon = Stand(stage, NewDragon(), default, 180);
        activity.veska = Stand(stage, PeopleModels.Model(People.Veska), new(-2, 0, 1.2f), 140);
        canvas = stage.AddCanvas("Prompts", CanvasOrder.Scene);
        MinigameScreen.AddBanner(canvas.Host, instruction);
        return activity;
    }

    /// <summary>
    /// Attaches the stage component and gives it the shared camera to move and a viewpoint of its
    /// own to move it to, with place and aim in the host's space.
    /// </summary>
    void Frame(SceneObject host, DummyStage stage, Vector3 place, Vector3 aim)
    {
        host.Add(stage);
        (stage.mainCam, stage.targetCam, stage.transitionTime) =
            (camera, StageCameras.AddCamera(host, "Viewpoint", place, aim).Host, CameraEagerness);
    }
}
