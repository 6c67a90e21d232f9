namespace Emberglade.Game.Dragons.Happiness;

/// <summary>
/// Hides the wish panel's close button until dragons wish by themselves: before that, a cancelled wish would never come back.
/// </summary>
public sealed class HiddenWhileWishIsForced : Component
{
    [Authored] public SceneObject CloseButton { get; set; } = null!;

    protected override void OnFrame() =>
        CloseButton.SetActive(SupergameDragonManager.instance.unlockRandomThoughtBubblesCondition.IsSatisfied());
}
