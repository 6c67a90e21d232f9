namespace Emberglade.Game.Dragons.Breeds;

/// <summary>Something a breed learns at a relationship level.</summary>
public sealed class DragonSkill : Component
{
    [Authored] public Sprite skillIcon = null!;
    [Authored] public string skillName = "";
    [Authored] public int unlockLevel;
}
