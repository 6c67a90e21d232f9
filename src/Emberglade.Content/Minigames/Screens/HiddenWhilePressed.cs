namespace Emberglade.Content.Minigames.Screens;

/// <summary>Takes a hint out of the way while the player's finger is down.</summary>
public sealed class HiddenWhilePressed : Component
{
    [Authored] public SceneObject Hint { get; set; } = null!;

    protected override void OnFrame() => Hint.SetActive(!Pointer.IsDown);
}
