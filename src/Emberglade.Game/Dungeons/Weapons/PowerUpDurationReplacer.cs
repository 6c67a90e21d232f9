namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>Makes the power-up effect beside it last for a power-up's researched value, in seconds.</summary>
public sealed class PowerUpDurationReplacer : Component
{
    [Authored] public PowerUp.Type powerUpType;
}
