namespace Emberglade.Playtest.Arranging;

/// <summary>The named situations. Each area adds its own in a partial file, as expression-bodied properties built on these.</summary>
public static partial class Situations
{
    /// <summary>The game as shipped, from its first line.</summary>
    public static Situation Campaign => new();

    /// <summary>A new village without tutorials or tasks, so that nothing talks, points or pans. Dragons make no wishes.</summary>
    public static Situation NewVillage => WithTutorials(_ => { });
}
