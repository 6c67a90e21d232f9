/*
 * Holds the strings that the dragon screens attach to their tutorial targets as tags.
 */
namespace Emberglade.Content.Dragons.Screens;

/// <summary>The authored tutorial tags of the dragons' screens.</summary>
public static class DragonTags
{
    public const string DragondexButton = "Dragondex HUD Button";
    public const string DragondexCloseButton = "Dragondex Close Button";
    public const string PlayButton = "Dragon Wants To Play Button";
    public const string LevelUpDismissButton = "Dragon Level Up Dismiss Button";
    public const string PetsButton = "Pets HUD Button";
    public const string CrossbreedButton = "Crossbreed Button";

    /// <summary>
    /// HatcheryScreen numbers its slots from 1, so the tags are "Crossbreed Slot 1" and "Crossbreed
    /// Slot 2".
    /// </summary>
    public static string CrossbreedSlot(int slot) => $"Crossbreed Slot {slot}";
}
