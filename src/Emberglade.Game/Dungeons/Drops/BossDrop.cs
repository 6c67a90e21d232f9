namespace Emberglade.Game.Dungeons.Drops;

/// <summary>What one boss left behind.</summary>
public sealed record BossDrop(Sprite bossIconSprite, ItemTally drops);
