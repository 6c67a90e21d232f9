namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>Where a flying icon lands.</summary>
/// <param name="Point">In screen pixels, or in the world when <paramref name="IsInWorld"/>.</param>
/// <param name="Size">The size in canvas units that the icon grows or shrinks to on the way; its own when null.</param>
/// <param name="Arrived">What the landing place does when the icon reaches it.</param>
/// <param name="IsHidden">Whether a panel hides the landing place, so that the amount must fly with the icons to be seen.</param>
public sealed record DooberLanding(
    Vector3 Point, bool IsInWorld = false, Vector2? Size = null, Action? Arrived = null, bool IsHidden = false);
