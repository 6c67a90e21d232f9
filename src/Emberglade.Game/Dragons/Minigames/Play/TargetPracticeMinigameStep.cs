/*
 * Points the prompt at the first additional anchor of the minigame setting and starts the fireball
 * routine when a tap lands there. Without a setting or an anchor, Begin logs the fault and reports
 * the step ready, so play can move on.
 */
namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>The player taps the building's target and the dragon hits it.</summary>
public sealed class TargetPracticeMinigameStep : FireballMinigameStep
{
    SceneObject targetTransform = null!;
    Routine? fireballSequence;

    public override void Begin()
    {
        base.Begin();
        var setting = minigame.GetMinigameSetting();
        if (setting is { additionalAnchors: [var target, ..] })
        {
            targetTransform = target;
            tapPrompt?.ShowWithWorldObjectTransform(target);
            return;
        }

        LogFault(setting is null
            ? "Cannot find minigame setting for target practice minigame step, ending step early"
            : $"Cannot find additional anchors in minigame setting for {minigame.identifier}, {Dragon.Host.Name}");
        MarkReady();
    }

    protected override void OnTap(Vector2 screenPoint)
    {
        // Misses leave the field null, so the player can try again; after a hit, further taps are
        // ignored.
        if (fireballSequence is not null || !UIDragonMinigameTapPrompt.IsTapOn(targetTransform, screenPoint)) return;
        tapPrompt?.Hide();
        fireballSequence = StartRoutine(BreatheFireball(targetTransform, "target practice"));
    }
}
