namespace Emberglade.Content.Models.Creatures;

/// <summary>
/// The dragons' models and portraits. Each model is detached, has an animator on its root and the children of <see cref="Sockets"/>.
/// </summary>
public static class DragonModels
{
    static readonly Dictionary<string, BreedLook> Looks = new()
    {
        [Breeds.Fire] = new FireLook(),
        [Breeds.Leaf] = new LeafLook(),
        [Breeds.Water] = new WaterLook(),
        [Breeds.Storm] = new StormLook(),
        [Breeds.Lava] = new LavaLook(),
        [Breeds.Crystal] = new CrystalLook(),
    };

    static readonly Dictionary<(string Breed, DragonAge Age), Figure> Figures = Looks
        .SelectMany(look => Enum.GetValues<DragonAge>()
            .Select(age => ((look.Key, age), new DragonBody(look.Value, new(age)).ToFigure($"{look.Key} {age}"))))
        .ToDictionary();

    static readonly Dictionary<(string Breed, DragonAge Age), Sprite> Portraits =
        Figures.ToDictionary(figure => figure.Key, figure => figure.Value.Portrait(DragonClips.Posing, new(202, 8, 0.96f)));

    public static DragonAge AgeAt(int level) => level switch { <= 2 => DragonAge.Hatchling, <= 4 => DragonAge.Young, _ => DragonAge.Adult };

    public static float Height(DragonAge age) => Figures[(Breeds.Fire, age)].Height;

    /// <summary>With the animator of <see cref="DragonGraphs.Village"/>.</summary>
    public static SceneObject Model(string breed, DragonAge age) => Figures[(breed, age)].Make(DragonGraphs.Village);

    /// <summary>With the animator of <see cref="DragonGraphs.Dungeon"/>.</summary>
    public static SceneObject Hero(string breed, DragonAge age) => Figures[(breed, age)].Make(DragonGraphs.Dungeon);

    public static Sprite Portrait(string breed, DragonAge age = DragonAge.Hatchling) => Portraits[(breed, age)];
}
