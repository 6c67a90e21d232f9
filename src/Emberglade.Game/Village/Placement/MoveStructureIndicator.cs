namespace Emberglade.Game.Village.Placement;

/// <summary>Marks the structure being moved.</summary>
public sealed class MoveStructureIndicator : Component
{
    [Authored] public SceneObject view = null!;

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
        if (structure is not null)
            Host.Position = structure.Host.Position;
    }
}
