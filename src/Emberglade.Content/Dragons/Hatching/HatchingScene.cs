/*
 * Assembles the hatching scene as an inactive template. Build makes the set and the cast first,
 * then gathers the cast by track name, and last makes one player for each timeline of
 * HatchingStages, whose tracks AddStage binds to that cast. The egg and the baby are only marks on
 * seats: each breed's own take their place, while the seats keep the moves that all breeds share.
 * EggOf prepares such an egg separately, with the components that the timelines call on.
 */
namespace Emberglade.Content.Dragons.Hatching;

/// <summary>The template of the hatching scene: its set, cast, camera and stages.</summary>
public static class HatchingScene
{
    /// <summary>
    /// Too small to see, yet not zero, which would flatten the bone's matrix into one without an
    /// inverse.
    /// </summary>
    const float UnseenScale = 0.001f;

    /// <summary>
    /// The five lobes overlap a little off the axis, which leaves a dimple on top; the stalk starts
    /// below it, inside the flesh.
    /// </summary>
    static readonly Mesh AppleMesh = Shape.Mesh("Apple", apple => apple
        .Around(5, lobe => lobe.Globe(new(0, 0, 0.045f), new Vector3(0.125f, 0.145f, 0.125f),
            Coat.Gradient(0xC92F35, 0xFF6048) with { Gloss = 0.6f }))
        .Rod(new(0, 0.1f, 0), new(0.02f, 0.23f, 0), 0.014f, 0x8A5A3C)
        .Globe(new(0.09f, 0.2f, 0), new Vector3(0.08f, 0.015f, 0.045f), 0x5DB043, turn: new(-30, 0, 25)));

    public static HatchingInteraction Build()
    {
        var root = new SceneObject("Hatching");
        // Switched off before any component is added: HatchingNest picks its nest as it is
        // created, and by then the scene must have been given its egg.
        root.SetActive(false);
        var scene = root.Add(new HatchingInteraction { hatchingInteractionRoot = root, swipeVfxDistance = 3 });
        root.Add<CloseUp>();
        var lullaby = root.Add(new AudioSource { Clip = Music.Lullaby, Loops = true, Volume = 0.5f, PlaysOnEnable = false });
        root.Add(new SceneMusic { Source = lullaby });
        HatchingGlade.AddTo(root);
        HatchingNest.AddTo(root);

        var nest = root.AddChild("Nest Floor", Vectors.Up * HatchingGlade.NestFloor);
        var (eggSeat, cradle) = (AddSeat(nest, HatchingStages.EggSeat), AddSeat(nest, HatchingStages.Cradle));
        // Sits on the egg's seat, so that the egg takes on both the seat's rocking and the
        // turntable's turn, each from its own animator, without one overwriting the other.
        var turntable = AddSeat(eggSeat, HatchingStages.Turntable);
        // Half a turn, since models face +z and the camera looks along +z: the egg's front then
        // meets the camera.
        scene.egg = turntable.AddMark("Egg Stand-in", yaw: 180);
        scene.dragon = cradle.AddMark("Baby Stand-in", yaw: 180);
        scene.veska = AddVeska(root);
        scene.swipeVfx = root.AddChild("Swipe");
        scene.swipeVfx.Add(new TrailRenderer { Width = 0.05f, Material = Material.Radiant, Tint = Theme.Gold });
        Sparks.Twinkles.Scaled(0.15f).AttachTo(scene.swipeVfx);

        // Needs an entry for each track that the timelines name. Some entries also build what they
        // list, so Veska must already stand, as the held apple hangs from her hand. The second
        // apple belongs to the root, because its flight is given in the scene's space.
        Dictionary<string, SceneObject> cast = new()
        {
            [HatchingStages.Director] = root,
            [HatchingStages.Crane] = AddCrane(root),
            [HatchingStages.Egg] = scene.egg,
            [HatchingStages.EggSeat] = eggSeat,
            [HatchingStages.Turntable] = turntable,
            [HatchingStages.Baby] = scene.dragon,
            [HatchingStages.Cradle] = cradle,
            [HatchingStages.Veska] = scene.veska,
            [HatchingStages.HeldApple] = AddApple(scene.veska.FindDescendant(Sockets.RightHand)!, new(0, -0.05f, 0.14f)),
            [HatchingStages.Apple] = AddApple(root),
            [HatchingStages.Hint] = HatchingScreen.AddTo(scene),
        };
        var stages = root.AddChild("Stages");
        scene.timelineStageManager = stages.Add(new TimelineStageManager
        {
            timelineStages =
                [.. HatchingStages.All.Select((timeline, index) => AddStage(stages.AddChild($"Stage {index}"), timeline, cast))],
            bindingProxies = [scene.egg, scene.dragon],
        });
        return scene;
    }

    /// <summary>A breed's egg as the scene needs it, ready to burst.</summary>
    public static SceneObject EggOf(string breed)
    {
        // Knocks and birth signal the egg's own object, so the chips and DragonIsBorn go on it and
        // not on a child.
        var egg = EggModels.Hatching(breed);
        var light = egg.AddChild("Inner Light", Vectors.Up * 0.7f);
        Sparks.Twinkles.Scaled(0.8f).AttachTo(light);
        // In front of the baby, and small enough to have faded out where it meets the ground.
        var glow = egg.AddChild("Glow", new(0, 0.95f, 1.6f));
        glow.Add(new SpriteRenderer
        {
            Sprite = Surfaces.Glow,
            Size = new(0.4f),
            FacesCamera = true,
            Material = Material.Radiant,
            Tint = 0xFFE9A0,
        });
        glow.SetActive(false);
        egg.Add(new ShellChips { Effect = EggModels.Chips(breed) });
        return egg.Add(new DragonIsBorn { emissive = light, emissiveOut = glow }).Host;
    }

    /// <summary>With an animator of its own, so that its moves add to those of whoever sits on it.</summary>
    static SceneObject AddSeat(SceneObject nest, string name) => nest.AddChild(name).Add<Animator>().Host;

    static SceneObject AddVeska(SceneObject root)
    {
        var veska = root.AddChild("Veska", HatchingStages.VeskaPlace);
        // The target lies at the height of her feet, so she turns without tilting. A heading of
        // 125 points to about (0.82, 0, -0.57): to the right and towards the camera.
        veska.LookAt(HatchingStages.VeskaPlace + Vectors.Heading(HatchingStages.VeskaHeading));
        // The scene opens through her eyes.
        var head = veska.AddChild(PeopleModels.Model(People.Veska)).FindDescendant(Sockets.Head)!;
        // Sits on Veska's root and not on the head, because the approach sends UnshrinkHead to the
        // object that her track is bound to.
        veska.Add(new ShrunkenHead { bone = head, scale = new(UnseenScale) });
        return veska;
    }

    static SceneObject AddCrane(SceneObject root)
    {
        var crane = root.AddChild(HatchingStages.Crane);
        // Clips move Boom and Lens by these names. The camera needs a child of its own, since
        // CastFraming sets its host's local place in each late frame and reads the shot's distance
        // from the parent, the lens.
        crane.AddChild(CameraShot.Boom).AddChild(CameraShot.Lens).AddChild("Tall Framing")
            .Add(new Camera { IsMain = true, Background = HatchingGlade.Horizon })
            .With(new CastFittingLens { TallAspect = CastFraming.ComposedAspect })
            .With(new CastFraming { Stage = root, Cast = HatchingStages.Framed });
        // Holds the opening shot whenever no stage is moving the crane.
        return crane.Add(new Animator { Controller = AnimationGraph.Playing(HatchingStages.Opening.Held()) }).Host;
    }

    static SceneObject AddApple(SceneObject parent, Vector3 place = default)
    {
        var apple = parent.AddChild("Apple", place);
        apple.Add(new MeshRenderer { Mesh = AppleMesh });
        // Hidden until a timeline activates its track.
        apple.SetActive(false);
        return apple;
    }

    static TimelinePlayer AddStage(SceneObject host, Timeline timeline, Dictionary<string, SceneObject> cast)
    {
        var player = host.Add(new TimelinePlayer { Timeline = timeline });
        // A track whose name is missing from the cast throws here, while the template is being
        // built, and not in the middle of a hatching.
        foreach (var track in timeline.Tracks) player.Bind(track, cast[track]);
        return player;
    }
}
