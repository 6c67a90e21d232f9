namespace Emberglade.Game.Village.Placement;

/// <summary>Marks the structure being moved.</summary>
public sealed class MoveStructureIndicator : Component
{
    [Authored] public SceneObject view = null!;

    /// <summary>World units from the top of the structure to the middle of the view, so that low and tall ones alike wear it close.</summary>
    [Authored] public float clearance = 1.2f;

    public static MoveStructureIndicator instance => PerWorld.Get<MoveStructureIndicator>();

    protected override void OnCreate()
    {
        if (PerWorld.Has<MoveStructureIndicator>())
            throw new BrokenParametersException("MoveStructureIndicator assigned to multiple game objects");
        PerWorld.Set(this);
    }

    protected override void OnFrame()
    {
        var structure = StructureManager.instance.StructureInMoveMode;
        view.SetActive(structure is not null);
        if (structure is null)
            return;
        Host.Position = structure.Host.Position;
        view.LocalPosition = Vectors.Up * (TopOf(structure) + clearance);
    }

    static float TopOf(Structure structure) =>
        structure.Host.Find<BoxCollider>() is { } box ? box.Center.Y + box.Size.Y / 2 : 0;
}
