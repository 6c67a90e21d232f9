/*
 * Latches the animation's end until the loading screen resets the flag for another load.
 */
namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>Hears the loading animation end.</summary>
public sealed class UILoadingScreenAnimationEventHandler : Component
{
    public bool isAnimationFinished;

    public void AnimationFinished() => isAnimationFinished = true;
}
