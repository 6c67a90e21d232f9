/*
 * Makes the dungeon meshes in two ways. The static properties are finished meshes with fixed
 * colours, built once and shared by all dungeons. The methods that take a shape, a theme and dice
 * are recipes, which DungeonTheme runs when one of its meshes is first asked for. Room is the
 * largest: it lays the paving, then the walls with their litter, then the gateway and the
 * braziers. Its measures come from RoomPlan, as do those of the colliders, so changing them moves
 * both.
 */
using static Emberglade.Content.Dungeons.RoomPlan;

namespace Emberglade.Content.Dungeons.Scenery;

/// <summary>The meshes that every dungeon has, each in its theme's colours.</summary>
static class Furnishings
{
    /// <summary>
    /// Level of the flames. Brazier builds its bowl up to this height and the scenery lights its
    /// fires at it.
    /// </summary>
    public const float BrazierHeight = 1.9f;

    /// <summary>Further than the widest window can see from any corner of the room.</summary>
    const float GroundRadius = 90;

    const float WallThickness = 1;

    /// <summary>
    /// Stays above the meshes that use it, because static initialisers run from top to bottom.
    /// </summary>
    static readonly Color Timber = 0x8A5A3C, Iron = 0x4A4560;

    /// <summary>
    /// Six spots: (9.5, -5), (9.5, 3) and (3.6, 10.1), each on both sides. The list is filled once,
    /// and both the bowls and the fires read it.
    /// </summary>
    public static IEnumerable<Vector3> BrazierSpots { get; } =
    [
        .. from side in (float[])[-1, 1]
           from spot in (Vector2[])[new(HalfWidth + 0.5f, -5), new(HalfWidth + 0.5f, 3), new(3.6f, Far + 0.1f)]
           select new Vector3(side * spot.X, 0, spot.Y),
    ];

    /// <summary>
    /// Only one leaf is modelled, and Mirrored adds the other. The outer plank is centred at 1.4
    /// and 0.38 wide, so the leaf ends at 1.59, just inside the half width of 1.6.
    /// </summary>
    public static Mesh DoorLeaves { get; } = Shape.Mesh("Dungeon Door", shape => shape.Mirrored(leaf => leaf
        .Along(4, new(0.2f, 0, 0), new(1.4f, 0, 0), (plank, i) => plank.Block(default, new(0.38f, 3, 0.22f), Timber.Lighter(i % 2 * 0.08f)))
        .Along(2, new(0.82f, 0.6f, -0.05f), new(0.82f, 2.1f, -0.05f), (band, _) => band.Block(default, new(1.55f, 0.22f, 0.22f), Iron))
        .Torus(new(0.3f, 1.4f, -0.16f), 0.17f, 0.045f, Coat.Glossy(Theme.Gold), 10, new(90, 0, 0))));

    public static Mesh DoorLight { get; } = Shape.Mesh("Dungeon Doorway", shape => shape
        .Block(default, new(DoorWidth, 3, 0.1f), new Coat(0xFFFBE0, 0xFFC93C, Glow: 1)));

    /// <summary>
    /// The dark panel lies 0.2 behind the bars. In place it stands at z 10.3, in front of the open
    /// door's light at 10.6, and so hides it.
    /// </summary>
    public static Mesh Portcullis { get; } = Shape.Mesh("Portcullis", shape => shape
        .Block(new(0, 0, 0.2f), new(DoorWidth, 3, 0.1f), Theme.Night)
        .Along(6, new(-1.3f, 0, 0), new(1.3f, 0, 0), (bar, _) => bar.Cylinder(default, 0.08f, 3, Iron.Lighter(0.2f), 6))
        .Along(3, new(0, 0.6f, 0), new(0, 2.3f, 0), (rail, _) => rail.Block(default, new(DoorWidth, 0.14f, 0.14f), Iron.Lighter(0.2f))));

    /// <summary>
    /// The radius equals that of the cage's collider. The disc lies 0.01 above the floor's top, so
    /// that the two do not flicker.
    /// </summary>
    public static Mesh CageFloor { get; } = Shape.Mesh("Cage Floor", shape => shape
        .Cylinder(default, 1.2f, 0.18f, Iron, 12).Disc(Vectors.Up * 0.19f, 1, 0xFBEBC8, 12));

    /// <summary>
    /// Apart from the floor, so that the chest's clip can sink the bars alone. Their feet start at
    /// 0.1, inside the floor's thickness, which leaves no gap.
    /// </summary>
    public static Mesh CageBars { get; } = Shape.Mesh("Cage", shape => shape
        .Around(8, bar =>
            bar.Tube(Coat.Glossy(Theme.Gold), 0.045f, new(0, 0.1f, 1.1f), new(0, 1.4f, 1.1f), new(0, 2.1f, 0.7f), new(0, 2.3f, 0)))
        .Torus(Vectors.Up * 1.4f, 1.1f, 0.04f, Coat.Glossy(Theme.Gold), 16).Globe(Vectors.Up * 2.35f, 0.16f, Coat.Glossy(Theme.Gold)));

    /// <summary>
    /// The box starts at 0.14 and is 0.8 high, so its rim is at 0.94, where the lid is hung.
    /// </summary>
    public static Mesh ChestBody { get; } = Shape.Mesh("Victory Chest", shape => shape
        .Cylinder(default, 1.5f, 0.14f, Coat.Flat(0x5B4A9C), 10, 1.42f).Block(new(0, 0.14f, 0), new(1.8f, 0.8f, 1.2f), Timber, 0.06f)
        .Mirrored(band => band.Block(new(0.62f, 0.14f, 0), new(0.2f, 0.82f, 1.26f), Coat.Glossy(Theme.Gold)))
        .Dome(new(0, 0.9f, 0), new(0.78f, 0.36f, 0.5f), Coat.Glowing(Theme.Gold, 0.6f))
        .Along(3, new(-0.4f, 1.17f, -0.1f), new(0.4f, 1.17f, -0.15f), (gem, i) =>
            gem.Globe(default, 0.13f, Coat.Glossy(i == 1 ? Theme.Water : Theme.Gem).Faceted, 5)));

    /// <summary>Modelled about its hinge, at the back.</summary>
    public static Mesh ChestLid { get; } = Shape.Mesh("Victory Chest Lid", shape => shape.At(new(0, 0, -0.6f), lid => lid
        .Rod(new(-0.9f, 0, 0), new(0.9f, 0, 0), 0.6f, Timber.Lighter(0.1f), sides: 14)
        .Mirrored(band => band.Rod(new(0.52f, 0, 0), new(0.72f, 0, 0), 0.64f, Coat.Glossy(Theme.Gold), sides: 14))
        .Warped(point => point.WithY(Math.Max(0, point.Y)))
        .Box(new(0, 0, -0.63f), new(0.32f, 0.42f, 0.12f), Coat.Glossy(Theme.Gold), 0.04f)));

    public static SceneObject Urn(DungeonTheme theme) => new SceneObject("Urn").Add(new MeshRenderer { Mesh = theme.Urn }).Host;

    /// <summary>
    /// The slab's top lies half a paving depth down, so gaps in the paving show the seam colour. It
    /// runs one unit past the floor on every side, under the walls.
    /// </summary>
    public static void Ground(Shape shape, DungeonTheme theme, Dice dice) => shape
        .Disc(Vectors.Down * (Pavings.Depth + 0.02f), GroundRadius, theme.Outside, 16)
        .Block(new(0, -1, 0), new(2 * HalfWidth + 2, 1 - Pavings.Depth / 2, Far - Near + 2), theme.Seams);

    /// <summary>
    /// Paving, walls and litter draw from the same dice in turn, so a change in how often one draws
    /// alters all that follows.
    /// </summary>
    public static void Room(Shape shape, DungeonTheme theme, Dice dice)
    {
        theme.Paving(shape, theme, dice);
        var edge = HalfWidth + WallThickness / 2;
        // Pieces are two units long and centred on -9, -7 up to 9, so ten of them cover -10 to 10
        // exactly.
        for (var z = Near + 1; z < Far; z += 2)
        {
            Wall(new(-edge, 0, z), yaw: 90, height: 1);
            Wall(new(edge, 0, z), yaw: 90, height: 1);
        }

        for (var x = -HalfWidth; x <= HalfWidth; x += 2)
        {
            // The near wall is low, so that it hides nobody.
            Wall(new(x, 0, Near - WallThickness / 2), yaw: 0, height: 0.6f);
            // Drops the pieces at -1 and 1, which leaves a gap of 4 for a door of 3.2. The
            // gateway's posts, centred 2 from the middle, fill the rest.
            if (MathF.Abs(x) > DoorWidth / 2)
                Wall(new(x, 0, Far + WallThickness / 2), yaw: 0, height: 1.9f);
        }

        shape.At(Vectors.Forward * (Far + WallThickness / 2), gate => Gateway(gate, theme));
        foreach (var spot in BrazierSpots)
            shape.At(spot, brazier => Brazier(brazier, theme));

        void Wall(Vector3 foot, float yaw, float height)
        {
            // The order is scale, turn, move. Moving first would let the turn swing the piece
            // round the room's middle. Masonry about 1.3 high becomes about 0.8 on the near side
            // and 2.5 on the far one.
            var placement = Matrix4x4.CreateScale(1, height, 1) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw))
                * Matrix4x4.CreateTranslation(foot);
            shape.Transformed(placement, piece => theme.Masonry(piece, theme, dice));
            // The wall's foot is outside the floor, so the clamp pulls the litter back to just
            // inside the edge: from x -9.5 to -8.6 at the least. About seven pieces in ten get
            // any.
            var inside = Vector3.Clamp(foot + dice.InUnitCircle().OnGround(0),
                new(0.4f - HalfWidth, 0, Near + 0.5f), new(HalfWidth - 0.4f, 0, Far - 0.4f));
            if (dice.Value < 0.7f)
                shape.At(inside, litter => theme.Litter(litter, theme, dice), new(0, dice.Range(0, 360f), 0));
        }
    }

    /// <summary>
    /// The stones are centred at 1.7, so they straddle the water's edge and hide it.
    /// </summary>
    public static void PoolRim(Shape shape, DungeonTheme theme, Dice dice) => shape.Around(18, stone =>
        Props.Rock(stone, new(0, 0.03f, PoolRadius - 0.1f), new Vector3(0.36f, 0.2f, 0.32f) * dice.Range(0.85f, 1.2f), theme.Stone, dice));

    public static void PoolSurface(Shape shape, DungeonTheme theme, Dice dice) =>
        shape.Disc(Vectors.Up * 0.04f, PoolRadius - 0.1f, Coat.Gradient(theme.Liquid.Darker(0.12f), theme.Liquid.Lighter(0.3f)), 24);

    /// <summary>
    /// The profile lists radius and height from the foot up. The last two points share a height and
    /// make a flat lip, and the dark disc just below it passes for the hollow inside.
    /// </summary>
    public static void Pottery(Shape shape, DungeonTheme theme, Dice dice) => shape
        .Lathe(default, Coat.Glossy(0xD9804E, 0.4f),
            [(0.3f, 0), (0.52f, 0.35f), (0.54f, 0.65f), (0.28f, 0.98f), (0.37f, 1.15f), (0.26f, 1.15f)], 14)
        .Disc(Vectors.Up * 1.1f, 0.3f, Theme.Night, 12).Torus(Vectors.Up * 0.55f, 0.52f, 0.07f, theme.Accent, 14)
        .Mirrored(handle => handle.Torus(new(0.46f, 0.88f, 0), 0.16f, 0.05f, 0xD9804E, 8, new(90, 0, 0)));

    /// <summary>
    /// Four blocks of 0.75 reach 3, where the lintel rests. Odd blocks are wider and lighter, so
    /// the courses can be told apart.
    /// </summary>
    static void Gateway(Shape shape, DungeonTheme theme) => shape
        .Mirrored(post => post.Times(4, (block, i) =>
            block.Block(new(DoorWidth / 2 + 0.4f, i * 0.75f, 0), new(0.9f + i % 2 * 0.12f, 0.75f, 1.4f),
                theme.Stone.Lighter(0.1f + i % 2 * 0.08f), 0.07f)))
        .Block(new(0, 3, 0), new(DoorWidth + 2.2f, 0.6f, 1.5f), theme.Stone.Lighter(0.2f), 0.1f)
        .Block(new(0, 2.85f, -0.1f), new(0.95f, 1, 1.5f), theme.Stone.Lighter(0.05f), 0.1f)
        .Globe(new(0, 3.35f, -0.85f), 0.27f, Coat.Glowing(theme.Accent, 0.6f).Faceted, 6)
        .Block(new(0, -Pavings.Depth, 0.4f), new(DoorWidth, Pavings.Depth + 0.02f, 2.2f), theme.Stone.Lighter(0.1f));

    /// <summary>
    /// The bowl starts at 1.5 and its rim is at 1.92; the glowing disc lies at 1.88, just below it.
    /// </summary>
    static void Brazier(Shape shape, DungeonTheme theme) => shape
        .Pyramid(default, new(1.25f, BrazierHeight - 0.4f, 1.25f), theme.Stone.Lighter(0.1f), new(0.9f))
        .Lathe(Vectors.Up * (BrazierHeight - 0.4f), Iron, [(0.25f, 0), (0.55f, 0.3f), (0.58f, 0.42f), (0.45f, 0.42f)], 10)
        .Disc(Vectors.Up * (BrazierHeight - 0.02f), 0.48f, Coat.Glowing(theme.Flame), 10);
}
