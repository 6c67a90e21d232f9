/*
 * Runs a timed sequence of effects, animation and model swap, then opens a panel. The model
 * changes 2.75 seconds after the start and the panel opens 2 seconds later. The step becomes ready
 * when the panel invokes the callback it was given, and until then worker and dragon keep facing
 * each other.
 */
namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>The show in which a dragon grows into its next look. A later step commits the level.</summary>
public sealed class LevelUpMinigameStep : FaceToFaceMinigameStep
{
    const float GatherSeconds = 0.5f, CrouchSeconds = 0.25f, RiseSeconds = 2, AdmireSeconds = 2;
    const float SwapEffectFadeSeconds = 4;
    const float TransformEffectHeight = 6;

    [Authored] public SceneObject swappingVfx = null!;

    /// <summary>Must destroy itself.</summary>
    [Authored] public SceneObject transformVfx = null!;

    [Authored] public AudioClip celebrationSfx = null!;

    public override void Begin()
    {
        base.Begin();
        StartRoutine(ShowLevelUp());
    }

    IEnumerable<Wait> ShowLevelUp()
    {
        var swappingVfxClone = swappingVfx.SpawnAt(Dragon.viewRoot);
        Host.Get<AudioSource>().PlayOnce(celebrationSfx);
        yield return Wait.Seconds(GatherSeconds);

        Dragon.Animator.SetTrigger("Stump");
        yield return Wait.Seconds(CrouchSeconds);

        swappingVfxClone.GetBelow<ParticleEmitter>().Stop();
        // Stopping the emitter ends new particles; the delayed destruction gives those already in
        // the air 4 seconds to fade.
        swappingVfxClone.Destroy(SwapEffectFadeSeconds);
        // The level is not committed yet, so the text uses UpgradedLevel.
        UIDragonMinigameCanvasManager.instance.SetInstructionsLabelText($"DRAGON has reached level {Dragon.UpgradedLevel}!");
        Dragon.Animator.SetTrigger("LevelUp");
        yield return Wait.Seconds(RiseSeconds);

        SwapModel();
        yield return Wait.Seconds(AdmireSeconds);
        ConfirmedSawLevelUp();
    }

    /// <summary>The new model takes up the animation exactly where the old one left it.</summary>
    void SwapModel()
    {
        // Must be read before VisualLevelUp changes the model. If the old animation was at 0.6,
        // the new one starts at 0.6 and not from the beginning.
        var progress = Dragon.Animator.CurrentState().NormalizedTime;
        transformVfx.Clone(Dragon.viewRoot.Position + Vectors.Up * TransformEffectHeight, Dragon.viewRoot.Rotation).SetActive(true);
        Dragon.VisualLevelUp();
        Dragon.Animator.Play("LevelUp", 0, progress);
    }

    /// <summary>
    /// MarkReady is handed over as a callback and not called here, so the next step waits for the
    /// panel.
    /// </summary>
    void ConfirmedSawLevelUp() =>
        DragonLevelUpPanelController.instance.ShowDragonLevelUpPanel(Dragon, Dragon.UpgradedLevel, isSupergame: false, MarkReady);
}
