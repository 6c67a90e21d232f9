/*
 * Fills a progress bar while the player drags a finger, and reports the step ready once enough
 * stroking time has gathered. Begin resets the bar and the remaining time; each drag event then
 * takes the frame time off, and Finish runs when the remainder falls below zero. SetStroking keeps
 * the flag, both animators and the two effects in step, so a pause between strokes hides the
 * effects without losing progress.
 */
namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>The player strokes the dragon until a bar is full. Only a moving finger counts.</summary>
public class PetMinigameStep
    : FaceToFaceMinigameStep, IDragonMinigameBeginDragHandler, IDragonMinigameDragHandler, IDragonMinigameEndDragHandler
{
    [Authored] public float petDurationInSeconds;

    /// <summary>Follows the finger, on the canvas.</summary>
    [Authored] public SceneObject petParticleEffectPrefab = null!;

    [Authored] public SceneObject dragonParticleEffectPrefab = null!;

    SceneObject? petParticleEffect, dragonParticleEffect;
    float remainingPetDurationInSeconds;
    bool isStroking;

    public override void Begin()
    {
        Worker.animator.SetLayerWeight(Worker.PettingLayer, 1);
        UIPetMenu.instance.Show();
        UIPetMenu.instance.bar.Value = 0;
        remainingPetDurationInSeconds = petDurationInSeconds;
        base.Begin();
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (!IsUnderWay) return;
        // Both effects are created on the first stroke; later strokes find them set and merely
        // switch them on again.
        petParticleEffect ??= petParticleEffectPrefab.Clone(UIDragonMinigameCanvasManager.instance.Host);
        dragonParticleEffect ??= dragonParticleEffectPrefab.SpawnAt(Dragon.viewRoot, Dragon.Host);
        SetStroking(true);
        Follow(eventData.Position);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (!IsUnderWay) return;
        // The drag may have begun before this step did.
        if (!isStroking) OnBeginDrag(eventData);
        Follow(eventData.Position);

        remainingPetDurationInSeconds -= Time.Delta;
        // With a duration of 4 and 1 second left, the bar shows 1 - 1/4 = 0.75. The duration is a
        // divisor and must be above zero.
        UIPetMenu.instance.bar.Value = 1 - remainingPetDurationInSeconds / petDurationInSeconds;
        if (remainingPetDurationInSeconds < 0) Finish();
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        if (IsUnderWay) SetStroking(false);
    }

    protected virtual void SetStroking(bool isOn)
    {
        isStroking = isOn;
        Dragon.Animator.SetBool("GettingPet", isOn);
        Worker.animator.SetBool("IsPetting", isOn);
        petParticleEffect?.SetActive(isOn);
        dragonParticleEffect?.SetActive(isOn);
    }

    protected virtual void Follow(Vector2 screenPoint) => petParticleEffect?.Position = screenPoint.ToVector3();

    /// <summary>
    /// Undoes what Begin and the strokes set up, the petting layer's weight included, before
    /// reporting ready.
    /// </summary>
    protected virtual void Finish()
    {
        SetStroking(false);
        petParticleEffect?.Destroy();
        dragonParticleEffect?.Destroy();
        UIPetMenu.instance.Hide();
        Worker.animator.SetLayerWeight(Worker.PettingLayer, 0);
        MarkReady();
    }
}
