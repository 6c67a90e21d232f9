/*
 * Registers itself for its world and numbers each difficulty by its place in the array, so
 * reordering the array changes which difficulty a stored index means.
 */
namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>The difficulties in the order they unlock.</summary>
public sealed class DifficultyManager : Component
{
    [Authored] public Difficulty[] difficulties = [];

    public static DifficultyManager instance => PerWorld.Get<DifficultyManager>();

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        for (var i = 0; i < difficulties.Length; i++)
            difficulties[i].index = i;
    }
}
