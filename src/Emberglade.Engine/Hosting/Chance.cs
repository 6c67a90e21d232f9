/*
 * Forwards each call to the Dice of the world that is current on the calling thread, looked up
 * anew each time, so the same call draws from another world after World.MakeCurrent, and throws
 * InvalidOperationException when there is none.
 */
namespace Emberglade.Engine.Hosting;

/// <summary>The current world's shared <see cref="Dice"/>.</summary>
public static class Chance
{
    public static float Value => Dice.Value;

    static Dice Dice => World.Current.Dice;

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float lowest, float highest) => Dice.Range(lowest, highest);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int lowest, int beyond) => Dice.Range(lowest, beyond);

    public static Vector2 InUnitCircle() => Dice.InUnitCircle();
    public static Vector3 InUnitSphere() => Dice.InUnitSphere();
    public static T Pick<T>(IReadOnlyList<T> choices) => Dice.Pick(choices);
    public static void Shuffle<T>(IList<T> items) => Dice.Shuffle(items);
    public static void Reseed(int seed) => Dice.Reseed(seed);
}
