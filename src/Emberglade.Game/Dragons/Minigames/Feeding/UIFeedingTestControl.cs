/*
 * Registers itself as the world's instance on creation and switches its authored root object,
 * where a toggle goes by the root's own active flag.
 */
namespace Emberglade.Game.Dragons.Minigames.Feeding;

/// <summary>The developer's panel of the stand-alone feeding scene.</summary>
public sealed class UIFeedingTestControl : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public DragonFeeding? feedingInteracton;

    public static UIFeedingTestControl instance => PerWorld.Get<UIFeedingTestControl>();

    public void Hide() => root.SetActive(false);

    public void OnTapToggle() => root.SetActive(!root.IsActiveSelf);

    protected override void OnCreate() => PerWorld.Set(this);
}
