using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Minigames.Sets;

/// <summary>The template of the waffle toss. Veska throws along +z, and the camera watches from the +x side.</summary>
static class FeedingScene
{
    /// <summary>A throw at full speed is at mouth height here for angles from about 10 to 50 degrees.</summary>
    const float DragonDistance = 5.35f;

    /// <summary>About a third of a second's flight before the mouth: the time that the dragon needs to get there.</summary>
    const float ZoneDistance = 3.1f;

    /// <summary>How far the finger may carry the waffle.</summary>
    const float Reach = 0.8f;

    /// <summary>The waffle counts as bigger than it looks, so that a near thing is a catch.</summary>
    const float WaffleRadius = 0.27f, CatchRadius = 0.42f;

    static readonly Vector3 Hand = new(0, 1.45f, 0), VeskaPlace = new(-.45f, 0, -.85f);

    /// <summary>Far enough back that Veska's swinging ponytail and the dragon's rug both stay in a square window.</summary>
    static readonly Vector3 Lookout = new(10.6f, 2.7f, .9f), LookedAt = new(0, 1.4f, 2.55f);

    /// <summary>
    /// What a tall window must hold: Veska, a grown dragon on its rug, and the top of the highest throw that it can still catch. The
    /// camera swings round behind Veska and rises there, so that the dragon stands more beyond her than beside her, while the flick
    /// still reads on the throw's own upright plane, which it swings no more than 0.7 of the way round from.
    /// </summary>
    static readonly CastMember[] Cast =
        [CastMember.Person(VeskaPlace), CastMember.GrownDragon(new(0, 0, DragonDistance)), new(new(0, 2.7f, 2.5f), 0, WaffleRadius)];

    const float TallShare = 0.7f;

    /// <summary>The waffle's own radius closes the gaps between them.</summary>
    static readonly (string Name, float Bottom, float Top)[] Zones =
        [("duckToCatch", 0, .7f), ("stationaryToCatch", 1.35f, 1.45f), ("standHindLegsToCatch", 1.7f, 1.8f), ("jumpToCatch", 2.5f, 5)];

    static readonly Mesh Waffle = Shape.Mesh("Waffle", s => s
        .Cylinder(new(0, -.035f, 0), WaffleRadius, .07f, 0xD98A2E, 18).Torus(default, WaffleRadius, .05f, 0xF7C45E, 18)
        .Around(2, ribs => ribs.Along(4, new(-.165f, 0, 0), new(.165f, 0, 0), (rib, i) =>
            rib.Box(default, new(.04f, .11f, i is 0 or 3 ? .4f : .52f), 0xF7C45E))
            .At(default, cross => cross.Along(4, new(0, 0, -.165f), new(0, 0, .165f), (rib, i) =>
                rib.Box(default, new(i is 0 or 3 ? .4f : .52f, .11f, .04f), 0xF7C45E)))));

    static readonly Mesh Picnic = Shape.Mesh("Picnic", s => s
        .At(new(0, 0, DragonDistance), mat => mat.RoundRug(1.4f, Teal, Linen, Rose))
        .At(new(-2, 0, 1.2f), table => table
            .Mirrored(side => side.Post(new(.38f, 0, -.8f), .75f, .11f).Post(new(.38f, 0, .8f), .75f, .11f))
            .Along(7, new(0, .55f, -.84f), new(0, .55f, .84f),
                (cloth, i) => cloth.Block(default, new(1.05f, .28f, .28f), i % 2 == 0 ? Rose : Linen))
            .Cylinder(new(0, .83f, -.3f), .38f, .04f, Linen, 16)
            .Times(5, (stack, i) => stack.Cylinder(new(.03f * Scatter(i), .87f + i * .09f, -.3f + .03f * Scatter(i + 5)), .29f, .08f,
                Shaded(0xF2B850), 14, bevel: .025f))
            .Globe(new(0, 1.38f, -.3f), .09f, Coat.Glossy(Ember))
            .Cylinder(new(0, .83f, .4f), .14f, .36f, Coat.Glossy(0xB5622A), 10, topRadius: .07f))
        .Post(new(-3.2f, 0, -1.6f), 2.9f, .12f, Linen).Post(new(-3.2f, 0, 5.8f), 2.9f, .12f, Linen)
        .Bunting(new(-3.2f, 2.8f, -1.6f), new(-3.2f, 2.9f, 2.1f)).Bunting(new(-3.2f, 2.9f, 2.1f), new(-3.2f, 2.8f, 5.8f))
        .Post(new(-3.2f, 0, 2.1f), 3, .12f, Linen));

    static readonly Mesh ReachRing = Shape.Mesh("Reach Ring", s => s
        .At(default, ring => ring.Around(24, dot => dot.Globe(new(0, 0, Reach), .03f, Coat.Glowing(Linen), 6)), new(0, 0, 90)));

    public static DragonFeeding Build()
    {
        var root = new SceneObject("Feeding");
        root.SetActive(false);
        root.Add<AudioSource>();
        root.Add<CloseUp>();
        AddSet(root);

        var spawnPoint = root.AddChild("Waffle Place", Hand);
        var feeding = root.Add(new DragonFeeding
        {
            feedingInteractionRoot = root,
            currentDragonView = root.AddChild("Dragon Stand-in", new(-.2f, 0, DragonDistance)),
            anim = AddVeska(root),
            eatVFX = PlayEffects.Crumbs.Template(),
            eatSFX = Sfx.Chomp,
            swappingVfx = Sparks.LevelUp.Make().Host,
            celebrationSfx = Sfx.Happy,
            dragonFeedingInputController = root.Add(new DragonFeedingInputController
            {
                foodObject = AddWaffle(root),
                foodSpawnPoint = spawnPoint,
                sceneCamera = StageCameras.AddMainCamera(root, Lookout, LookedAt, Paddock.Noon).With(new TallSwing
                {
                    Place = Lookout,
                    Aim = LookedAt,
                    Behind = VeskaPlace,
                    Share = TallShare,
                    Cast = Cast,
                }),
                releaseLimitGuide = spawnPoint.AddMesh(ReachRing, castsShadows: false).Host,
                disableCollidersWhileFingerDown = AddZones(root),
            }),
        });
        feeding.currentDragonView.LocalRotation = Rotations.Yaw(160);
        FeedingScreen.AddTo(feeding);
        return feeding;
    }

    static void AddSet(SceneObject root)
    {
        var paddock = Paddock.AddTo(root);
        (paddock.LocalPosition, paddock.LocalRotation) = (new(0, 0, DragonDistance / 2), Rotations.Yaw(-90));
        root.AddMesh(Picnic);
    }

    static Animator AddVeska(SceneObject root)
    {
        var veska = root.AddChild(PeopleModels.Model(People.Veska));
        (veska.Tag, veska.LocalPosition, veska.LocalRotation) =
            (DragonFeedingInputController.PersonTag, VeskaPlace, Rotations.Yaw(22));
        return veska.Get<Animator>();
    }

    static SceneObject AddWaffle(SceneObject root)
    {
        var waffle = root.AddChild("Waffle", Hand);
        waffle.Tag = DragonFeeding.FoodTag;
        waffle.Add(new SphereCollider { Radius = CatchRadius, IsTrigger = true });
        waffle.Add(new Body { IsKinematic = true, UsesGravity = true });
        var look = waffle.AddMesh(Waffle).Host;
        look.LocalRotation = Rotations.Euler(0, 0, -80);
        return waffle.Add(new WaffleFlight { Look = look }).Host;
    }

    static SceneObject[] AddZones(SceneObject root) =>
    [
        .. Zones.Select(zone =>
            AddZone(root, zone.Name, new(0, (zone.Bottom + zone.Top) / 2, ZoneDistance), new(2, zone.Top - zone.Bottom, .3f))
            .Add(new FoodCollider { foodTossController = root }).Host),
        AddZone(root, "Ground", new(0, WaffleRadius - CatchRadius - 1.1f, 0), new(4, 2, 30))
            .Add(new MissCollider { feedingObject = root }).Host,
    ];

    static SceneObject AddZone(SceneObject root, string name, Vector3 middle, Vector3 size) =>
        root.AddChild(name, middle).Add(new BoxCollider { Size = size, IsTrigger = true }).Host;
}
