namespace Emberglade.Content.Village.Construction;

/// <summary>What one level of a structure costs, how long it takes, and what it needs first (see <see cref="Needs"/>).</summary>
public sealed record LevelSheet(string Item, int Amount, float Seconds, params Func<Condition>[] Needs)
{
    /// <summary>The level of something that the player never pays or waits for.</summary>
    public static LevelSheet Free { get; } = new("", 0, 0);
}
