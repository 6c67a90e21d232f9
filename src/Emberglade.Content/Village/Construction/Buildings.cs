/*
 * Makes named scene objects for a building's levels, scaffolding and rubble, which
 * StructureBuilder hangs under the structure's view; Portrait returns the same icon for every name
 * and level.
 */
namespace Emberglade.Content.Village.Construction;

/// <summary>The models of the village's buildings.</summary>
public static class Buildings
{
    public static SceneObject Model(string structureName, int level) => new($"{structureName} {level}");

    public static Sprite Portrait(string structureName, int level) => Icons.Home;

    public static SceneObject Scaffolding(int width, int length) => new($"Scaffolding {width}x{length}");

    public static SceneObject Rubble(string structureName) => new($"{structureName} Rubble");
}
