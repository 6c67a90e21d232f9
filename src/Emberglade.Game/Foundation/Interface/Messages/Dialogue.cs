namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>
/// Marks a line of speech while it is on show. A toast waits until the talk is over, so that it never covers a face or a line, nor is
/// covered by one.
/// </summary>
public sealed class Dialogue : Component
{
    static readonly PerWorld<List<Dialogue>> Shown = new(() => []);

    public static bool IsOn => Shown.Value.Count > 0;

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
