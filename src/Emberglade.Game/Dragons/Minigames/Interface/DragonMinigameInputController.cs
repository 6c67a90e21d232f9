/*
 * Receives pointer events and looks up the current step anew for each one, so events follow the
 * minigame as it moves from step to step. A step opts in to clicks or to single drag phases by
 * implementing the matching interface.
 */
namespace Emberglade.Game.Dragons.Minigames.Interface;

/// <summary>Hands the minigame canvas's pointer events to the current step, if it wants them.</summary>
public sealed class DragonMinigameInputController : Component, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public static DragonMinigameInputController instance => PerWorld.Get<DragonMinigameInputController>();

    /// <summary>
    /// Null when no minigame is active, in which case the casts give null and the event is dropped.
    /// </summary>
    static DragonMinigameStep? CurrentStep => DragonMinigameManager.instance.activeDragonMinigame?.CurrentStep;

    public void OnPointerClick(PointerEvent e) => (CurrentStep as IDragonMinigamePointerClickHandler)?.OnPointerClick(e);

    public void OnBeginDrag(PointerEvent e) => (CurrentStep as IDragonMinigameBeginDragHandler)?.OnBeginDrag(e);

    public void OnDrag(PointerEvent e) => (CurrentStep as IDragonMinigameDragHandler)?.OnDrag(e);

    public void OnEndDrag(PointerEvent e) => (CurrentStep as IDragonMinigameEndDragHandler)?.OnEndDrag(e);

    protected override void OnCreate() => this.BecomeInstanceOrVanish();
}
