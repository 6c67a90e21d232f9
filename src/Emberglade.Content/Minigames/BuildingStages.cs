namespace Emberglade.Content.Minigames;

/// <summary>The marks and cameras with which buildings host their minigames. Places are measured from the building's middle.</summary>
public static class BuildingStages
{
    /// <summary>Stages are laid out as seen along +z, and turned by this many degrees to be seen as the village is.</summary>
    public const float Heading = 45;

    /// <summary>The places that the zoomies run to, and last what they shoot at.</summary>
    public static readonly Vector3[] Course = [new(1.9f, 0, -3), new(-3.2f, 0, -5), new(1.7f, 0, -6.2f), new(-2.2f, 0, -3.2f), new(3.9f, 1.1f, -4.4f)];

    public static readonly Vector3 Target = new(2.7f, 1.3f, -3);

    /// <summary>Runs once the nests and the other buildings have their templates and their places.</summary>
    public static void Install(MainScene scene)
    {
        foreach (var structure in scene.Village.FindAllBelow<Structure>(includeInactive: true))
        {
            if (structure is DragonNest)
                Add(structure, MinigameNames.Sleep, dragon: new(0, .1f, 0), worker: new(-1.9f, 0, -1.3f), new(1.3f, 2.6f, -5.9f), new(-.4f, 1.05f, 0));
            else if (structure.structureName == StructureNames.BubbleBath)
                Add(structure, MinigameNames.Bathe, dragon: new(.1f, .12f, -.1f), worker: new(-1.75f, 0, -1.55f), new(2.2f, 2.8f, -6.4f), new(-.5f, 1.1f, -.4f));
            else if (structure.structureName == StructureNames.Playground)
                Add(structure, MinigameNames.Zoomies, dragon: new(-2.2f, 0, -3.2f), worker: new(-4.7f, 0, -2), new(0, 4, -13.6f), new(0, 1, -4), Course);
            else if (structure.structureName == StructureNames.Garden)
                Add(structure, MinigameNames.TargetPractice, dragon: new(-1.5f, 0, -2.6f), worker: new(-4, 0, -.7f), new(.6f, 2.8f, -10.2f), new(0, 1.2f, -2.6f), Target);
        }
    }

    /// <summary>The dragon faces the first target, or else half way between the worker and the camera.</summary>
    static void Add(Structure building, string minigame, Vector3 dragon, Vector3 worker, Vector3 camera, Vector3 aim, params Vector3[] targets)
    {
        var stage = building.Host.AddChild($"{minigame} Stage");
        stage.LocalRotation = Rotations.Yaw(Heading);
        building.Host.Add(new DragonMinigameSetting
        {
            dragonMinigameIdentifier = minigame,
            minigameCamera = StageCameras.AddCamera(stage, "Camera", camera, aim),
            dragonAnchor = AddMark(stage, "Dragon Mark", dragon, facing: targets is [var first, ..] ? first : (worker + camera) / 2),
            workerAnchor = AddMark(stage, "Worker Mark", worker, facing: dragon),
            additionalAnchors = [.. targets.Select(target => stage.AddChild("Target Mark", target))],
        });
    }

    static SceneObject AddMark(SceneObject stage, string name, Vector3 place, Vector3 facing)
    {
        var mark = stage.AddChild(name, place);
        mark.LocalRotation = Rotations.Looking((facing - place).Flat());
        return mark;
    }
}
