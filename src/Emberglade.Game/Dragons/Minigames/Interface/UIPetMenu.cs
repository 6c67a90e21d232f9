/*
 * Makes itself the shared instance on creation; showing and hiding switch root and leave the value
 * of bar untouched.
 */
namespace Emberglade.Game.Dragons.Minigames.Interface;

/// <summary>The progress bar of petting and bathing.</summary>
public sealed class UIPetMenu : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public Slider bar = null!;

    public static UIPetMenu instance => PerWorld.Get<UIPetMenu>();

    public void Show() => root.SetActive(true);

    public void Hide() => root.SetActive(false);

    protected override void OnCreate() => this.BecomeInstanceOrVanish();
}
