namespace Emberglade.Game.Foundation.Interface.Dragging;

/// <summary>A place where a <see cref="UIDragAndDropElement"/> can be dropped.</summary>
public interface IUIDragAndDropReceiver
{
    bool CanClaimDropFromElement(UIDragAndDropElement element);

    /// <summary>Takes the element, placing and parenting it.</summary>
    void ClaimDropFromElement(UIDragAndDropElement element);

    void UnclaimDropFromElement(UIDragAndDropElement element);

    /// <summary>Whether the element should fly home after the claim, as when the receiver only takes a copy.</summary>
    bool ShouldClaimRevertToStartingPosition(UIDragAndDropElement element);
}
