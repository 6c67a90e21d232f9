namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Sets an animation parameter and shows its layer for a while. A bool stays set until another step clears it.</summary>
public sealed class AnimationMinigameStep : DragonMinigameStep
{
    public enum AnimatorCharacter { Worker, Dragon }

    public enum AnimatorDataType { Bool, Trigger }

    [Authored] public string animationName = "";

    /// <summary>"true" or "false", for a bool.</summary>
    [Authored] public string animationValue = "";

    /// <summary>Seconds.</summary>
    [Authored] public float animationDuration;

    [Authored] public int layerIndex;
    [Authored] public AnimatorCharacter animatorCharacter;
    [Authored] public AnimatorDataType animatorDataType;

    Animator animator = null!;
    float animationDurationElapsed;

    public override void Begin()
    {
        base.Begin();
        animator = animatorCharacter == AnimatorCharacter.Worker ? Worker.animator : Dragon.Animator;
        if (animatorDataType == AnimatorDataType.Bool) animator.SetBool(animationName, bool.Parse(animationValue));
        else animator.SetTrigger(animationName);
        animator.SetLayerWeight(layerIndex, 1);
    }

    protected override void OnFrame()
    {
        if (!IsUnderWay) return;
        animationDurationElapsed += Time.Delta;
        if (animationDurationElapsed <= animationDuration) return;
        animator.SetLayerWeight(layerIndex, 0);
        MarkReady();
    }
}
