namespace Emberglade.Game.Village.Placement;

/// <summary>When it starts, asks the marked pieces of the selected structure to fade.</summary>
public sealed class ObjectId : Component
{
    public const string DefaultId = "MyObject";

    [Authored] public string myId = DefaultId;

    protected override void OnStart()
    {
        foreach (var piece in Structure.selection?.Host.FindAllBelow<SelectedStructureFade>() ?? [])
        {
            if (piece.myId == DefaultId)
                piece.Fade();
        }
    }
}
