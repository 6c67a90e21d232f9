/*
 * Writes the destruction as a whole percentage, rounded down, and leaves the text blank while no
 * spawn sequence is current.
 */
namespace Emberglade.Game.Dungeons.Hud;

/// <summary>Shows how much of the current wave has been destroyed.</summary>
public sealed class UIRoomLabel : Component
{
    [Authored] public Label text = null!;

    /// <summary>
    /// Matches neither null nor a real percentage, so the first step writes the text.
    /// </summary>
    int? shownPercent = -1;

    protected override void OnFixedStep()
    {
        var run = DungeonManager.instance;
        int? percent = run.currentSpawnTriggerSequence is null ? null : (int)(run.GetDungeonDestructionPercentage() * 100);
        if (percent != shownPercent)
            text.Text = percent is null ? "" : $"{percent}%";
        shownPercent = percent;
    }
}
