/*
 * Puts the floating texts of a fight on the minigame's text layer, which is fetched anew for each
 * call, so no text is tracked here. Hit and heal numbers are pinned to a world position and
 * bounce, while the other texts are given a scene object and a rise.
 */
namespace Emberglade.Game.Dungeons.Combat;

/// <summary>The texts that float over a fight.</summary>
static class BattleText
{
    /// <summary>
    /// Only pick-ups name a queue; the level-up and victory texts pass null in its place.
    /// </summary>
    const string PickUpQueue = "item pick up";

    static readonly Vector3 OverHead = new(0, 80, 0);
    static readonly Vector3 HighOverHead = new(0, 100, 0);
    static readonly Vector3 GentleRise = new(0, 120, 0);
    static readonly Vector3 QuickRise = new(0, 200, 0);
    static readonly Vector3 BeyondChest = new(0, 0, 10);

    static UIFloatingTextLayer Layer => UIFloatingTextLayer.minigameInstance;

    /// <summary>A hit or a heal; the hero's own comes before the rest, which give way to it.</summary>
    public static void ShowNumber(string text, Color color, float scale, Vector3 position, bool isHero) =>
        Layer.BeginFloatingText(new(text, color, scale, OverHead, Vector3.Zero, bounce: true)
        {
            anchorType = UIFloatingTextLayer.FloatingTextParameters.AnchorType.WorldAnchor,
            worldPosition = position,
            isForemost = isHero,
        }, null);

    public static void ShowPickUp(string text, Color color)
    {
        // With no player there is nothing to show the text over, so the pick-up goes unannounced.
        if (Actor.Player is { } player)
            Layer.CreateFloatingText(text, color, 1.1f, player.Position, OverHead, GentleRise, true, player.Host, PickUpQueue);
    }

    public static void ShowLevelUp(Actor player) =>
        Layer.CreateFloatingText("Power Level Up!", new Color(0.85f, 0.9f, 1), 1.8f, player.Position, HighOverHead, QuickRise, true,
            player.Host, null);

    public static void ShowVictory(SceneObject chest) =>
        Layer.CreateFloatingText("Victorious!", new Color(1, 1, 0), 2.2f, chest.Position + BeyondChest,
            HighOverHead, QuickRise, true, chest, null);
}
