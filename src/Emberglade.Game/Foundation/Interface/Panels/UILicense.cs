/*
 * Switches the licence panel's root on and off for callers such as UISettingsMenu, which reach it
 * through the instance that OnCreate registers.
 */
namespace Emberglade.Game.Foundation.Interface.Panels;

/// <summary>The panel that shows the licence text.</summary>
public sealed class UILicense : Component
{
    [Authored] public SceneObject root = null!;

    public static UILicense instance => PerWorld.Get<UILicense>();

    protected override void OnCreate() => PerWorld.Set(this);

    public void Show() => root.SetActive(true);

    public void Hide() => root.SetActive(false);
}
