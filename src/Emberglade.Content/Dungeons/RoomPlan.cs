namespace Emberglade.Content.Dungeons;

/// <summary>Where a room's pillars and pools stand. All are round, so that whoever walks into one slides past it.</summary>
public sealed record RoomPlan(Vector2[] Pillars, Vector2[] Pools)
{
    /// <summary>The floor's edges. The door is in the middle of the far one.</summary>
    public const float HalfWidth = 9, Near = -10, Far = 10;

    public const float DoorWidth = 3.2f, PillarRadius = 0.85f, PoolRadius = 1.8f;

    public static readonly RoomPlan Gate = new([new(-4, -1), new(4, -1)], []);
    public static readonly RoomPlan Ponds = new([], [new(-5, -2.5f), new(5, -0.2f)]);
    public static readonly RoomPlan Hall = new([new(-3, -3.5f), new(3, -3.5f), new(-6, 0.3f), new(6, 0.3f)], []);
    public static readonly RoomPlan Grotto = new([new(3.2f, 0), new(6, -3.8f)], [new(-4.8f, -1.2f)]);
    public static readonly RoomPlan Arena = new([new(-6.5f, -4), new(6.5f, -4)], []);

    /// <summary>Where enemies appear: all in the far half or its corners, clear of every plan.</summary>
    public static readonly Vector2[] Posts =
        [new(0, 4), new(-4, 5), new(4, 5), new(-2, 7.5f), new(2, 7.5f), new(-7, 6.5f), new(7, 6.5f), new(-7, -7.5f), new(7, -7.5f)];

    public static readonly Vector2[] UrnPosts = [new(-8, 3), new(8, 3)];
    public static readonly Vector2 BossPost = new(0, -1.2f), HeroPost = new(0, -7), ChestPost = new(0, 7.2f);
}
