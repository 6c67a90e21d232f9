namespace Emberglade.Game.Foundation.Interface.Dragging;

/// <summary>The layer above all others that holds an element while it is dragged.</summary>
public sealed class UIDragAndDropLayer : Component
{
    public static UIDragAndDropLayer instance => PerWorld.Get<UIDragAndDropLayer>();

    protected override void OnStart() => PerWorld.Set(this);
}
