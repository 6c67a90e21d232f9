namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>
/// Marks a reveal or an announcement while it is on show. Another waits its turn until no spotlight but its own is on, so that
/// two never overlap.
/// </summary>
public sealed class Spotlight : Component
{
    static readonly PerWorld<List<Spotlight>> Shown = new(() => []);

    /// <summary>Whether a spotlight other than any below <paramref name="own"/> is on.</summary>
    public static bool IsTaken(SceneObject? own = null)
    {
        foreach (var spotlight in Shown.Value)
            if (own is null || !spotlight.Host.IsWithin(own)) return true;
        return false;
    }

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
