namespace Emberglade.Content.Village.Screens;

/// <summary>The columns of the HUD in which any area may put its buttons.</summary>
public enum HudDock
{
    /// <summary>Under the counters.</summary>
    Right,

    /// <summary>Above the build button.</summary>
    Bottom,
}
