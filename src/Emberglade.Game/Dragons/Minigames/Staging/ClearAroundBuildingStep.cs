namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Hides all that stands round the minigame's building, until the minigame ends.</summary>
public sealed class ClearAroundBuildingStep : InstantMinigameStep
{
    [Authored] public float Radius { get; set; }

    protected override void Perform()
    {
        if (minigame.StructureForMinigame(Dragon) is not { } building) return;
        DragonMinigame.HideObjectsInCircularDistanceFromPosition(building.Host.Position, Radius, [building], [Worker.characterBrain], [Dragon]);
        minigame.KeepClear(building.Host.Position, Radius);
    }
}
