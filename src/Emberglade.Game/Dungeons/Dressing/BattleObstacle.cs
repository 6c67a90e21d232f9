namespace Emberglade.Game.Dungeons.Dressing;

/// <summary>Says what a piece of scenery is. Shots stop at walls and fly over water.</summary>
public sealed class BattleObstacle : Component
{
    public enum Type { Wall, Water }

    [Authored] public Type type;
}
