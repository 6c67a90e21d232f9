namespace Emberglade.Content.Minigames;

/// <summary>The marks and cameras with which buildings host their minigames. Places are measured from the building's middle.</summary>
public static class BuildingStages
{
    /// <summary>Stages are laid out as seen along +z, and turned by this many degrees to be seen as the village is.</summary>
    public const float Heading = 45;

    /// <summary>The places that the zoomies run to, and last what they shoot at.</summary>
    public static readonly Vector3[] Course =
        [new(1.4f, 0, -3), new(-2.4f, 0, -5.3f), new(1.7f, 0, -6.2f), new(-2.2f, 0, -3.2f), new(3.5f, 1.1f, -3.9f)];

    public static readonly Vector3 Target = new(2.5f, 1.3f, -2.8f);

    /// <summary>Where the zoomies start, and end, at the course's last place but one.</summary>
    static readonly Vector3 ZoomiesStart = new(-2.2f, 0, -3.2f);

    /// <summary>Where a dragon shoots from: near enough to the middle that an adult's tail stays clear of the worker.</summary>
    public static readonly Vector3 Marksman = new(-.6f, 0, -2.6f);

    /// <summary>Units from a target's middle to its rim, with room for the sparks of a hit.</summary>
    const float TargetGirth = .7f;

    static readonly StageSheet[] Sheets =
    [
        new(MinigameNames.Sleep, [.. BreedSheets.All.Select(breed => StructureNames.Nest(breed.Id))],
            Dragon: new(0, .1f, 0), Worker: new(-1.9f, 0, -1.3f), Camera: new(1.5f, 2.8f, -6.6f), Aim: new(-.4f, 1.05f, 0)),
        new(MinigameNames.Bathe, [StructureNames.BubbleBath],
            Dragon: new(.1f, .12f, -.1f), Worker: new(-1.6f, 0, -2.2f), Camera: new(1, 2.8f, -7.2f), Aim: new(-.5f, 1.1f, -.4f)),
        new(MinigameNames.Zoomies, [StructureNames.Playground],
            Dragon: ZoomiesStart, Worker: new(2.9f, 0, -.9f), Camera: new(.2f, 3.7f, -13.1f), Aim: new(.2f, .9f, -4), Course)
        {
            // The course is spread across the view, and the worker only watches it. A tall shot swings towards the dragon's start
            // and rises, so that the course runs up the picture rather than across a band under the banner; swung towards the
            // worker, the dragon at the far end would stand smaller than a wide window shows it.
            TallAspect = 1.15f,
            TallBehind = ZoomiesStart,
            TallRaised = 0.3f,
        },
        new(MinigameNames.TargetPractice, [StructureNames.Garden],
            Dragon: Marksman, Worker: new(-3.6f, 0, -1), Camera: new(.6f, 2.8f, -10.2f), Aim: new(0, 1.2f, -2.6f), Target)
        {
            // The worker stands well off to the side, and the dragon shoots across the view; a tall shot swings towards the target's
            // back, so that the three stand more one behind the other, and rises so that the worker shows over a grown dragon's wings.
            TallBehind = Target,
        },
    ];

    /// <summary>Runs once the nests and the other buildings have their templates and their places.</summary>
    public static void Install(MainScene scene)
    {
        foreach (var building in scene.Village.FindAllBelow<Structure>(includeInactive: true))
            Array.Find(Sheets, sheet => sheet.Buildings.Contains(building.structureName))?.AddTo(building.Host);
    }

    sealed record StageSheet(
        string Minigame, string[] Buildings, Vector3 Dragon, Vector3 Worker, Vector3 Camera, Vector3 Aim, params Vector3[] Targets)
    {
        /// <summary>Width over height of the shot in the tallest window, which draws the pair together there.</summary>
        public float TallAspect { get; init; } = 1;

        /// <summary>From 0, for a cast in the middle of the tallest window, to 1, for one whose top is under the banner.</summary>
        public float TallRaised { get; init; }

        /// <summary>Where the camera swings round to stand behind, seen from the aim; the worker's place unless given.</summary>
        public Vector3? TallBehind { get; init; }

        /// <summary>What a tall window must hold: the pair's feet and heads, a grown dragon's included, and every target.</summary>
        CastMember[] Cast => [CastMember.Person(Worker), CastMember.GrownDragon(Dragon), .. Targets.Select(target => new CastMember(target, 0, TargetGirth))];

        /// <summary>The dragon faces the first target, or else half way between the worker and the camera.</summary>
        public void AddTo(SceneObject building)
        {
            var stage = building.AddMark($"{Minigame} Stage", yaw: Heading);
            building.Add(new DragonMinigameSetting
            {
                dragonMinigameIdentifier = Minigame,
                minigameCamera = StageCameras.AddCamera(stage, "Camera", Camera, Aim, tallAspect: TallAspect)
                    .With(new TallSwing
                    {
                        Place = Camera,
                        Aim = Aim,
                        Behind = TallBehind ?? Worker,
                        Raised = TallRaised,
                        Cast = Cast,
                    }),
                dragonAnchor = AddMark(stage, "Dragon Mark", Dragon, facing: Targets is [var first, ..] ? first : (Worker + Camera) / 2),
                workerAnchor = AddMark(stage, "Worker Mark", Worker, facing: Dragon),
                additionalAnchors = [.. Targets.Select(target => stage.AddChild("Target Mark", target))],
            });
        }

        static SceneObject AddMark(SceneObject stage, string name, Vector3 place, Vector3 facing)
        {
            var mark = stage.AddChild(name, place);
            mark.LocalRotation = Rotations.Looking((facing - place).Flat());
            return mark;
        }
    }
}
