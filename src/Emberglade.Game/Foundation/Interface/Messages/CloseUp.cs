namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>
/// Marks a scene that takes the screen from the village while it is on, such as a hatching, a game with a dragon or a dungeon run.
/// A toast about the village is put away meanwhile, so that it never lies over a close-up of something else.
/// </summary>
public sealed class CloseUp : Component
{
    static readonly PerWorld<List<CloseUp>> Shown = new(() => []);

    /// <summary>The one that came on last, or none while the village has the screen.</summary>
    public static CloseUp? Current => Shown.Value.Count > 0 ? Shown.Value[^1] : null;

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
