namespace Emberglade.Content.Dungeons;

/// <summary>One of a dungeon's rooms: what stands in it, and the enemies of its two waves. A boss has no second wave.</summary>
public sealed record RoomSheet(RoomPlan Plan, EnemySheet[] FirstWave, params EnemySheet[] SecondWave)
{
    public IEnumerable<EnemySheet> Enemies => FirstWave.Concat(SecondWave);
}
