/*
 * Turns a structure's name and level into a new scene object, or into a portrait sprite of one.
 * The catalogue gives each name its count of looks and the function that describes them. Model
 * clamps the level, and Make keeps one maker per finished name and calls it for each request, so
 * that callers get separate objects which share their meshes. Portrait goes through Model and
 * keeps its sprites as well. Scaffolding and rubble skip the catalogue but use the same store of
 * makers.
 */
using System.Collections.Concurrent;

namespace Emberglade.Content.Models.Architecture;

/// <summary>
/// The models of all that stands in the village. Each is detached, centred on its footprint, and has its front towards -z.
/// </summary>
public static class Buildings
{
    static readonly Framing PortraitFraming = new(36, 26);

    /// <summary>
    /// Levels must match the cases that the look function tells apart, and be at least 1, or
    /// Math.Clamp throws. The initializer assigns by key, so a repeated name would replace the
    /// earlier entry without an error.
    /// </summary>
    static readonly OrderedDictionary<string, (int Levels, Func<int, BuildingLook> Look)> Catalogue = new()
    {
        [StructureNames.TownHall] = (4, HomeLooks.TownHall),
        [StructureNames.VeskasHouse] = (3, HomeLooks.VeskasHouse),
        [StructureNames.Library] = (3, HomeLooks.Library),
        [StructureNames.BuilderHut] = (1, _ => HomeLooks.BuilderHut),
        [StructureNames.Warehouse] = (3, StoreLooks.Warehouse),
        [StructureNames.WoodShed] = (3, StoreLooks.WoodShed),
        [StructureNames.Granary] = (3, StoreLooks.Granary),
        [StructureNames.Treasury] = (3, StoreLooks.Treasury),
        [StructureNames.LumberMill] = (3, ProducerLooks.LumberMill),
        [StructureNames.BerryPatch] = (3, ProducerLooks.BerryPatch),
        [StructureNames.MarketStall] = (3, ProducerLooks.MarketStall),
        [StructureNames.Quarry] = (3, ProducerLooks.Quarry),
        [StructureNames.Workshop] = (3, CrafterLooks.Workshop),
        [StructureNames.Smithy] = (3, CrafterLooks.Smithy),
        [StructureNames.Nest(Breeds.Fire)] = (2, NestLooks.Fire),
        [StructureNames.Nest(Breeds.Leaf)] = (2, NestLooks.Leafy),
        [StructureNames.Nest(Breeds.Water)] = (2, NestLooks.Water),
        [StructureNames.Nest(Breeds.Storm)] = (2, NestLooks.Storm),
        [StructureNames.Nest(Breeds.Lava)] = (2, NestLooks.Lava),
        [StructureNames.Nest(Breeds.Crystal)] = (2, NestLooks.Crystal),
        [StructureNames.Incubator] = (1, _ => CareLooks.Incubator),
        [StructureNames.BreedingGrounds] = (1, _ => CareLooks.BreedingGrounds),
        [StructureNames.Playground] = (1, _ => CareLooks.Playground),
        [StructureNames.BubbleBath] = (1, _ => CareLooks.BubbleBath),
        [StructureNames.Garden] = (1, _ => CareLooks.Garden),
        [StructureNames.FlowerBed] = (1, _ => DecorationLooks.FlowerBed),
        [StructureNames.LanternPost] = (1, _ => DecorationLooks.LanternPost),
        [StructureNames.Bench] = (1, _ => DecorationLooks.Bench),
        [StructureNames.Fountain] = (1, _ => DecorationLooks.Fountain),
        [StructureNames.DragonStatue] = (1, _ => DecorationLooks.DragonStatue),
        [StructureNames.ToadstoolRing] = (1, _ => DecorationLooks.ToadstoolRing),
        [StructureNames.ShellArch] = (1, _ => DecorationLooks.ShellArch),
        [StructureNames.Entrance(DungeonNames.MossyHollow)] = (1, _ => EntranceLooks.MossyHollow),
        [StructureNames.Entrance(DungeonNames.SnakeTemple)] = (1, _ => EntranceLooks.SnakeTemple),
        [StructureNames.Entrance(DungeonNames.ThunderRuins)] = (1, _ => EntranceLooks.ThunderRuins),
        [StructureNames.Entrance(DungeonNames.CinderForge)] = (1, _ => EntranceLooks.CinderForge),
        [StructureNames.Entrance(DungeonNames.CrystalCaverns)] = (1, _ => EntranceLooks.CrystalCaverns),
    };

    /// <summary>
    /// Models, scaffolding and rubble share these keys, so their finished names must not collide.
    /// </summary>
    static readonly ConcurrentDictionary<string, Func<SceneObject>> Makers = [];
    static readonly ConcurrentDictionary<string, Sprite> Portraits = [];

    public static IEnumerable<string> Names => Catalogue.Keys;

    /// <summary>How many levels look different. Any higher one looks like the last.</summary>
    public static int LooksOf(string structureName) => Catalogue[structureName].Levels;

    /// <summary>
    /// The level is clamped both for the name and for the look, so that the two agree: a town hall
    /// asked for at level 7 is stored and drawn as level 4. A name that is not in the catalogue
    /// throws KeyNotFoundException.
    /// </summary>
    public static SceneObject Model(string structureName, int level = 1) =>
        Make(NameOf(structureName, level), () => Catalogue[structureName].Look(Math.Clamp(level, 1, LooksOf(structureName))));

    /// <summary>
    /// The raw level can go into the lambda, because Model clamps it just as the key does.
    /// </summary>
    public static Sprite Portrait(string structureName, int level = 1) =>
        Portraits.GetOrAdd(NameOf(structureName, level), name => Sprite.Portrait(name, () => Model(structureName, level), PortraitFraming));

    public static SceneObject Scaffolding(int width, int length) =>
        Make($"Scaffolding {width}x{length}", () => SiteLooks.Scaffolding(width, length));

    /// <summary>The ruin from which a structure of four by four is rebuilt.</summary>
    public static SceneObject Rubble(string structureName) => Make($"{structureName} Rubble", () => SiteLooks.Rubble(structureName));

    static string NameOf(string structureName, int level) => $"{structureName} {Math.Clamp(level, 1, LooksOf(structureName))}";

    /// <summary>
    /// The name alone decides which maker is found, so it must hold everything that shapes the
    /// look, as the scaffolding's holds width and length. When threads race, GetOrAdd may call look
    /// more than once, but they all get the one stored maker.
    /// </summary>
    static SceneObject Make(string name, Func<BuildingLook> look) => Makers.GetOrAdd(name, _ => look().Maker(name))();
}
