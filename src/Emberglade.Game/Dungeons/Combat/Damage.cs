namespace Emberglade.Game.Dungeons.Combat;

/// <summary>What a weapon deals in one hit. The amount already includes the multiplier, which is 1 unless the hit is critical.</summary>
public readonly record struct Damage(int amount, float critMultiplier);
