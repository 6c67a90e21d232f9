/*
 * Moves an element with the pointer and settles where it ends up on release. Pressing records its
 * parent and position, dragging lifts it into the shared drag layer, and releasing either hands it
 * to a receiver or restores what the press recorded. The attached receiver carries over from one
 * drag to the next.
 */
namespace Emberglade.Game.Foundation.Interface.Dragging;

/// <summary>A screen element that follows the pointer and is dropped on the first receiver that accepts it.</summary>
public class UIDragAndDropElement : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    [Authored] public bool isDraggingEnabled;

    /// <summary>Pixels of travel below which a release drops nothing.</summary>
    [Authored] public double minimumDragDistance = 5;

    /// <summary>The canvas whose elements may receive the drop.</summary>
    [Authored] public Canvas raycaster = null!;

    public IUIDragAndDropReceiver? attachedReceiver;

    Vector3 startPosition;
    SceneObject? startingParent;
    double currentDragDistance;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!isDraggingEnabled)
            return;
        startPosition = Host.Position;
        startingParent = Host.Parent;
        currentDragDistance = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDraggingEnabled)
            return;
        var point = Pointer.Position.ToVector3(0);
        // Adds up the path, not the distance from the start: steps of 3 and 4 pixels make 7 and
        // pass a minimum of 5, even if the pointer turned back. The first step includes the gap
        // between the element's position and the pointer.
        currentDragDistance += Vector3.Distance(point, Host.Position);
        if (Host.Parent != UIDragAndDropLayer.instance.Host)
            Host.SetParent(UIDragAndDropLayer.instance.Host);
        Host.Position = point;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // A null parent means that no press was recorded, so there is nothing to restore.
        if (!isDraggingEnabled || startingParent is null)
            return;
        var receiver = currentDragDistance < minimumDragDistance ? null : ReceiverAt(pointer.Position);
        // MoveInto comes last because it makes the claim. When it returns false, the element goes
        // home after being claimed.
        if (receiver is null || receiver == attachedReceiver || !MoveInto(receiver))
            ReturnToStart();
        startPosition = Vector3.Zero;
        startingParent = null;
    }

    /// <summary>
    /// Hits under another canvas are skipped, as are those without a receiver or whose receiver
    /// refuses.
    /// </summary>
    IUIDragAndDropReceiver? ReceiverAt(Vector2 screenPoint) => PointerRouter.Current.HitsAt(screenPoint)
        .Where(hit => hit.FindAbove<Canvas>() == raycaster)
        .Select(hit => hit.Find<IUIDragAndDropReceiver>())
        .FirstOrDefault(receiver => receiver?.CanClaimDropFromElement(this) == true);

    /// <returns>Whether the receiver keeps the element.</returns>
    bool MoveInto(IUIDragAndDropReceiver receiver)
    {
        // Asked before either receiver is changed, so the answer cannot depend on the claim.
        var stays = !receiver.ShouldClaimRevertToStartingPosition(this);
        attachedReceiver?.UnclaimDropFromElement(this);
        receiver.ClaimDropFromElement(this);
        if (stays)
            attachedReceiver = receiver;
        return stays;
    }

    void ReturnToStart()
    {
        if (Host.Parent != startingParent)
            Host.SetParent(startingParent);
        Host.Position = startPosition;
    }
}
