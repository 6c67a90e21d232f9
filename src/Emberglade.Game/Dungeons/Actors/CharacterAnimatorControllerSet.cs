namespace Emberglade.Game.Dungeons.Actors;

/// <summary>The animations of a character that appears both in dungeons and on screens.</summary>
public sealed class CharacterAnimatorControllerSet : Component
{
    [Authored] public AnimationGraph dungeonController = null!;
    [Authored] public AnimationGraph uiController = null!;
}
