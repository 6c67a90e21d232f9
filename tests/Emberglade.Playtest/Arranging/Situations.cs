namespace Emberglade.Playtest.Arranging;

/// <summary>The named situations. Those of each area are in a partial file, and build on these two.</summary>
public static partial class Situations
{
    /// <summary>The game as shipped, from its first line.</summary>
    public static Situation Campaign => new();

    /// <summary>A new village without tutorials or tasks, so that nothing talks, points or pans. Dragons make no wishes.</summary>
    public static Situation NewVillage => WithTutorials(_ => { });
}
