namespace Emberglade.Game.Village.Placement;

/// <summary>Marks the structure being moved.</summary>
public sealed class MoveStructureIndicator : Component
{
    [Authored] public SceneObject view = null!;

    /// <summary>World units from the top of the structure to the middle of the view, so that low and tall ones alike wear it close.</summary>
    [Authored] public float clearance = 1.2f;

    /// <summary>
    /// Takes the box of the structure being moved, so that what tells the player anything, such as why a button is grey, keeps off
    /// what they are aiming.
    /// </summary>
    [Authored] public RefereedBody? body;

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
        body?.Host.SetActive(structure is not null);
        if (structure is null)
            return;
        Host.Position = structure.Host.Position;
        view.LocalPosition = Vectors.Up * (TopOf(structure) + clearance);
        if (body is not null && structure.Host.Find<BoxCollider>() is { } box)
        {
            (body.Host.Rotation, body.Host.LocalScale) = (structure.Host.Rotation, structure.Host.WorldScale);
            body.Box = new Bounds(box.Center, box.Size);
        }
    }

    /// <summary>
    /// Whether a screen point, in pixels, lies on the arrows over the structure being moved. They are drawn, not solid, and stand
    /// clear above it, so the ray through them meets only the ground behind; a press there would pan the view.
    /// </summary>
    public bool IsOnArrows(Vector2 screenPoint)
    {
        if (!view.IsActiveInHierarchy || view.Find<SpriteRenderer>() is not { } arrows) return false;
        var camera = WorldPanCameraController.instance.DataSourceCamera;
        var middle = camera.WorldToScreen(view.Position).XY();
        var halfEdge = Vector2.Distance(middle, camera.WorldToScreen(view.Position + camera.Host.Up * arrows.Size.Y / 2).XY());
        var away = Vector2.Abs(screenPoint - middle);
        return away.X <= halfEdge && away.Y <= halfEdge;
    }

    static float TopOf(Structure structure) =>
        structure.Host.Find<BoxCollider>() is { } box ? box.Center.Y + box.Size.Y / 2 : 0;
}
