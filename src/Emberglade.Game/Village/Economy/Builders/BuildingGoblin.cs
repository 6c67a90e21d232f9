namespace Emberglade.Game.Village.Economy.Builders;

/// <summary>A goblin figure that guards a dungeon's entrance.</summary>
public sealed class BuildingGoblin : Component
{
    [Authored] public Animator animator = null!;
}
