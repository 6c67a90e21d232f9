namespace Emberglade.Game.Village.Screens.Building;

/// <summary>One line of a build option's requirements.</summary>
public sealed class UIBuildRequirement : Component
{
    [Authored] public Label text = null!;
    [Authored] public Color defaultTextColor, customRed;
    /// <summary>Canvas units that the card's needs may fill together, so that a long one wraps clear of the lock.</summary>
    [Authored] public float tallest;

    /// <param name="needs">How many lines share the card.</param>
    public void SetState(string description, bool isSatisfied, int needs = 1)
    {
        text.Text = description;
        text.Color = isSatisfied ? defaultTextColor : customRed;
        FitHeight(needs);
    }

    // A short need keeps the line's own height; a long one grows into its share of the room.
    void FitHeight(int needs)
    {
        var (size, least) = (Host.Rect.Size, Host.Rect.Size.Y);
        var most = Math.Max(least, tallest / Math.Max(1, needs));
        Host.Rect.Size = size with { Y = Math.Clamp(text.PreferredHeight + least - text.Host.Rect.Size.Y, least, most) };
    }
}
