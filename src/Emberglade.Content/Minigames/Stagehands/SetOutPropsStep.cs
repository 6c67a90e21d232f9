namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>
/// Sets out props that last as long as the minigame: on its building's stage, or else round the dragon, +z away from the worker.
/// </summary>
public sealed class SetOutPropsStep : InstantMinigameStep
{
    [Authored] public SceneObject? Props { get; set; }

    protected override void Perform()
    {
        if (minigame.StructureForMinigame(Dragon) is { } building)
            Props?.Clone(building.Host.Position, Rotations.Yaw(BuildingStages.Heading), minigame.Host);
        else
            Props?.Clone(Dragon.viewRoot.Position.Flat(), Rotations.Looking(Worker.Host.Forward.Flat()), minigame.Host);
    }
}
