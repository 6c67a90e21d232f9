namespace Emberglade.Game.Foundation.Interface.Panels;

/// <summary>A modal menu over the shared backdrop. Unlike a <see cref="UIPanel"/>, go buttons do not close it.</summary>
public abstract class UITakeoverMenu : Component
{
    [Authored] public SceneObject root = null!;

    public virtual void Hide()
    {
        root.SetActive(false);
        UITakeoverBG.instance.Hide();
    }

    protected void Open()
    {
        root.SetActive(true);
        UITakeoverBG.instance.Show();
    }
}
