namespace Emberglade.Game.Village.Screens.Building;

/// <summary>A tab of the build menu.</summary>
public sealed class UIBuildMenuTab : Component
{
    [Authored] public SceneObject onBG = null!, offOverlay = null!;

    public bool isSelected
    {
        get => onBG.IsActiveSelf;
        set
        {
            onBG.SetActive(value);
            offOverlay.SetActive(!value);
        }
    }

    protected override void OnCreate() => isSelected = false;

    public void OnTap() => UIBuildMenu.instance.SelectTab(this);
}
