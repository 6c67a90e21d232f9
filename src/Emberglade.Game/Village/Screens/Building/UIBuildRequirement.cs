namespace Emberglade.Game.Village.Screens.Building;

/// <summary>One line of a build option's requirements.</summary>
public sealed class UIBuildRequirement : Component
{
    [Authored] public Label text = null!;
    [Authored] public Color defaultTextColor, customRed;

    public void SetState(string description, bool isSatisfied)
    {
        text.Text = description;
        text.Color = isSatisfied ? defaultTextColor : customRed;
    }
}
