/*
 * Finds the structure the minigame uses for this dragon and sets its navigation obstacle on or
 * off. If the structure or its obstacle is missing, that is reported through LogFault and nothing
 * is switched.
 */
namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Switches the navigation obstacle of the minigame's building.</summary>
public sealed class ToggleStructureObstacleMinigameStep : InstantMinigameStep
{
    [Authored] public bool shouldToggleOn;

    protected override void Perform()
    {
        if (minigame.StructureForMinigame(Dragon) is not { } structure)
            LogFault($"Failed to find structure for minigame {minigame.identifier}, dragon {Dragon.dragonClassId} during {GetType().Name}");
        else if (structure.Host.Find<NavObstacle>() is not { } obstacle)
            LogFault($"Cannot find obstacle on structure {structure.Host.Name} during minigame {minigame.identifier}");
        else
            obstacle.Enabled = shouldToggleOn;
    }
}
