namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Hides all that stands round the minigame's building, until the minigame ends.</summary>
public sealed class ClearAroundBuildingStep : InstantMinigameStep
{
    [Authored] public float Radius { get; set; }

    protected override void Perform()
    {
        if (minigame.StructureForMinigame(Dragon) is { } building)
            DragonMinigame.HideObjectsInCircularDistanceFromPosition(building.Host.Position,
                Radius, [building], [Worker.characterBrain], [Dragon]);
    }
}
