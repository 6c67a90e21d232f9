namespace Emberglade.Game.Foundation.Interface.Panels;

/// <summary>The full-screen backdrop of modal menus. It does not count its users: the first to close removes it.</summary>
public sealed class UITakeoverBG : Component
{
    [Authored] public SceneObject root = null!;

    public static UITakeoverBG instance => PerWorld.Get<UITakeoverBG>();

    protected override void OnCreate() => PerWorld.Set(this);

    public void Show() => root.SetActive(true);

    public void Hide() => root.SetActive(false);
}
