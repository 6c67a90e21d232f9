/*
 * Two lists per world drive this: the decorations that have been created, and those now hidden for
 * a minigame. Hiding by area leaves the first list alone and records in the second, which either
 * way of restoring empties.
 */
namespace Emberglade.Game.Village.Lands;

/// <summary>Scenery that makes way for a minigame.</summary>
public sealed class EnvironmentDecoration : Component
{
    static readonly PerWorld<List<EnvironmentDecoration>> All = new(() => []), Hidden = new(() => []);

    public static List<EnvironmentDecoration> environmentDecorations => All.Value;
    public static List<EnvironmentDecoration> hiddenEnvironmentDecorations => Hidden.Value;

    public static void HideDecorationsInCircularArea(Vector3 center, float distance)
    {
        foreach (var decoration in environmentDecorations)
        {
            // Decorations already switched off are skipped, so a later restore won't turn them on.
            // One exactly at the given distance stays.
            if (!decoration.Host.IsActiveSelf || hiddenEnvironmentDecorations.Contains(decoration)
                || Vector3.Distance(decoration.Host.Position, center) >= distance)
                continue;
            Clearing.TakeAway(decoration.Host);
            hiddenEnvironmentDecorations.Add(decoration);
        }
    }

    public static void ShowHiddenDecorations() => hiddenEnvironmentDecorations.ShowAndForget();

    public static void BringBackHiddenDecorations() => hiddenEnvironmentDecorations.BringBackAndForget();

    protected override void OnCreate() => environmentDecorations.Add(this);
}
