namespace Emberglade.Content.Village.Construction;

/// <summary>What all kinds of structure have in common. The footprint is in tiles.</summary>
public sealed record StructureSheet(string Name, (int Width, int Length) Footprint, params LevelSheet[] Levels)
{
    /// <summary>Offered in the build menu.</summary>
    public bool IsBuildable { get; init; } = true;

    public bool IsMovable { get; init; } = true;

    /// <summary>The habitat that it must stand on.</summary>
    public string Habitat { get; init; } = "";

    /// <summary>How high a tap still lands on it.</summary>
    public float Height { get; init; } = Math.Min(Footprint.Width, Footprint.Length) * 0.6f + 1;

    /// <summary>Makes the look of a level, counted from 1.</summary>
    public Func<int, SceneObject> Model { get; init; } = level => Buildings.Model(Name, level);

    /// <summary>The building's portrait, unless given.</summary>
    public Sprite? Icon { get; init; }
}
