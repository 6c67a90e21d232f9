namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>Makes the damage effect beside it deal a power-up's researched value when the hero causes it.</summary>
public sealed class PowerUpDamageReplacer : Component
{
    [Authored] public PowerUp.Type powerUpType;
}
