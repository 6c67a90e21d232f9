/*
 * Holds no selection of its own: Selection goes through the build menu, whose SelectTab sets
 * isSelected on its tabs, and that setter swaps the two backgrounds.
 */
namespace Emberglade.Game.Village.Screens.Building;

/// <summary>A tab of the build menu.</summary>
public sealed class UIBuildMenuTab : UISelectableOption<UIBuildMenuTab>
{
    [Authored] public SceneObject onBG = null!, offOverlay = null!;

    protected override UIBuildMenuTab Choice => this;

    protected override UIBuildMenuTab? Selection
    {
        get => UIBuildMenu.instance.selectedTab;
        set => UIBuildMenu.instance.SelectTab(value!);
    }

    public bool isSelected
    {
        // Read back from the scene object, so there is no separate flag to keep in step.
        get => onBG.IsActiveSelf;
        set => ShowSelected(value);
    }

    protected override void OnCreate() => isSelected = false;

    protected override void ShowSelected(bool isSelected)
    {
        onBG.SetActive(isSelected);
        offOverlay.SetActive(!isSelected);
    }
}
