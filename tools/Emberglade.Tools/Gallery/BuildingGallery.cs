/*
 * Lays out a model for each look of each building, followed by the building sites, on numbered
 * sheets, and adds one sheet of portraits. The models are passed on as functions that make them.
 */
namespace Emberglade.Tools.Gallery;

/// <summary>Every building at every level, as the village camera sees it, with the building sites and the portraits.</summary>
sealed class BuildingGallery : IGalleryArea
{
    /// <summary>
    /// Three full rows at five columns. Were there 31 models, they would fill two sheets and leave
    /// one on a third.
    /// </summary>
    const int ModelsPerSheet = 15;

    public IEnumerable<GalleryEntry> Entries() =>
    [
        .. Buildings.Names.SelectMany(LevelsOf).Concat(Sites).Chunk(ModelsPerSheet).Select((models, index) =>
            new ModelSheet($"buildings-{index + 1}", models) { Yaw = 45, Pitch = 38, Seconds = 2, Columns = 5, Zoom = 1.08f }),
        new SpriteSheet("buildings-portraits", Buildings.Names.Select(name => Buildings.Portrait(name))),
    ];

    static IEnumerable<(string, Func<SceneObject>)> Sites =>
    [
        ("Scaffolding 4x4", () => Buildings.Scaffolding(4, 4)),
        ("Scaffolding 2x2", () => Buildings.Scaffolding(2, 2)),
        ("Rubble", () => Buildings.Rubble(StructureNames.Nest(Breeds.Fire))),
    ];

    /// <summary>
    /// Levels count from 1: a building with three looks gives three entries, labelled with its name
    /// and 1 to 3.
    /// </summary>
    static IEnumerable<(string, Func<SceneObject>)> LevelsOf(string name) =>
        Enumerable.Range(1, Buildings.LooksOf(name))
            .Select(level => ($"{name} {level}", (Func<SceneObject>)(() => Buildings.Model(name, level))));
}
