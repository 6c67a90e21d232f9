namespace Emberglade.Content.Dungeons.Scenery;

/// <summary>The look of one dungeon: its colours, its light, and the recipes of its floor, walls and props.</summary>
public sealed partial class DungeonTheme(string name)
{
    /// <summary>Adds one piece. The dice vary it, and are seeded so that it is the same every time.</summary>
    public delegate void Recipe(Shape shape, DungeonTheme theme, Dice dice);

    const int BackdropVariants = 4;

    public required Color Floor { get; init; }
    public required Color Seams { get; init; }
    public required Color Stone { get; init; }
    public required Color Accent { get; init; }

    /// <summary>The ground beyond the walls.</summary>
    public required Color Outside { get; init; }

    public required Color Liquid { get; init; }
    public required Color Flame { get; init; }
    public required Atmosphere Air { get; init; }

    /// <summary>What drifts through the room.</summary>
    public required ParticleEffect Motes { get; init; }

    public required Recipe Paving { get; init; }

    /// <summary>Two units of wall along x, about 1.3 high.</summary>
    public required Recipe Masonry { get; init; }

    public required Recipe Column { get; init; }

    /// <summary>Something small that lies along the walls.</summary>
    public required Recipe Litter { get; init; }

    /// <summary>The big things that crowd round the room, taken in turn.</summary>
    public required Recipe[] Wilds { get; init; }

    public Sprite LoadingPicture => field ??=
        SvgArt.Recoloured("battle-tunnel", name, default, (0xFF00FF, Flame), (0x00FF00, Color.Lerp(Accent, Stone, 0.4f)),
            (0x0000FF, Outside.Darker(0.3f)));

    public Mesh Room => field ??= MeshOf("Room", Furnishings.Room);
    public Mesh Ground => field ??= MeshOf("Ground", Furnishings.Ground);
    public Mesh Pillar => field ??= MeshOf("Pillar", Column);
    public Mesh PoolRim => field ??= MeshOf("Pool Rim", Furnishings.PoolRim);
    public Mesh PoolSurface => field ??= MeshOf("Pool", Furnishings.PoolSurface);
    public Mesh Urn => field ??= MeshOf("Urn", Furnishings.Pottery);

    public Mesh[] Backdrop => field ??=
        [.. Enumerable.Range(0, BackdropVariants * Wilds.Length).Select(i => MeshOf($"Wilds {i}", Wilds[i % Wilds.Length], seed: i))];

    Mesh MeshOf(string part, Recipe recipe, int seed = 1) => Shape.Mesh($"{name} {part}", shape => recipe(shape, this, new Dice(seed)));
}
