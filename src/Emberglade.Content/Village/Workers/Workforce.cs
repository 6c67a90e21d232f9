namespace Emberglade.Content.Village.Workers;

/// <summary>The named workers, and where each is first seen.</summary>
public static class Workforce
{
    const float Height = 2;

    /// <summary>The middle of the head above the feet, in units.</summary>
    const float HeadHeight = 1.65f;

    /// <summary>Units from a villager's middle that it keeps clear of a dragon in its way.</summary>
    const float WalkerRadius = 0.35f;

    static readonly (string Name, Vector3 Spot, bool IsUnlocked)[] Rows =
    [
        (People.Veska, IslandPlan.Plaza + new Vector3(-1.5f, 0, .5f), true),

        // These two are lost in the mist until their chapters.
        (People.Bram, IslandPlan.CenterOf((3, 2)), false),
        (People.Juniper, IslandPlan.CenterOf((4, 8)), false),
    ];

    public static void Install(MainScene scene)
    {
        scene.Island.AddChild("Characters").Add<SupergameCharacterManager>();
        scene.Island.AddChild("Worker Queue").Add<WorkerManager>();
        foreach (var (name, spot, isUnlocked) in Rows)
        {
            var spawner = scene.Island.AddChild($"{name}'s Spawner", spot);
            spawner.Rotation = Rotations.Yaw(VillageView.TowardViewer);
            spawner.Add(new SupergameCharacterSpawner { characterPrefab = Template(name, isUnlocked) });
        }
    }

    static CharacterBrain Template(string name, bool isUnlocked)
    {
        var body = new SceneObject(name);
        body.SetActive(false);
        var model = body.AddChild(PeopleModels.Model(name));
        model.Add(new ToolBlows { axe = model.AddSounds(Sfx.Chops), hammer = model.AddSounds(Sfx.Hammers) });
        model.Add(new AnimationEventHandler { footstepsAudioClipPool = model.AddSounds(Sfx.Footsteps) });
        var brain = body.Add(new CharacterBrain { characterIdentifier = name, isUnlocked = isUnlocked });
        body.Add(new Body { IsKinematic = true });
        body.Add(new CapsuleCollider { Center = Vectors.Up * Height / 2, Height = Height, Radius = .4f });
        var agent = body.Add(new NavAgent { Acceleration = 40, GivesWay = true, BodyRadius = WalkerRadius });
        body.Add(new CharacterAnimator { agent = agent, animator = model.GetBelow<Animator>() });
        body.Add(new DebugNavMeshPathDrawer { navMeshAgent = agent });
        // Of no rank: nothing gives way to a villager, but a name or a wish slid aside keeps off the face, the head with its hat, and
        // a wish slid aside off the whole of the villager, whose it would seem to be.
        body.Add(new RefereedBody
        {
            Box = new(Vectors.Up * (HeadHeight + 0.45f) / 2, new(1, HeadHeight + 0.45f, 1)),
            Face = new(Vectors.Up * HeadHeight, new(1, 0.9f, 1)),
        });
        body.Add(new Worker
        {
            firstPersonCamera = WorkerCameras.AddFirstPerson(body),
            closeCamera = WorkerCameras.AddClose(body),
            midCamera = WorkerCameras.AddMid(body),
            farCamera = WorkerCameras.AddFar(body),
            rightHandTransform = model.FindDescendant(Sockets.RightHand)!,
            floaterUIAnchor = body.AddChild("Floater Anchor", Vectors.Up * (Height + .4f)),
        });
        return brain;
    }
}
