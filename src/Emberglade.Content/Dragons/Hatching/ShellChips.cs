namespace Emberglade.Content.Dragons.Hatching;

/// <summary>Sends pieces of its egg's own shell flying at each knock.</summary>
public sealed class ShellChips : Component
{
    /// <summary>From the egg's foot to where the pieces break off, a little towards the camera.</summary>
    static readonly Vector3 BreakPoint = new(0, 1.15f, -0.3f);

    [Authored] public ParticleEffect Effect { get; set; } = Sparks.StoneChips;

    /// <summary>Harder knocks send more and larger pieces; 1 is the effect's own size.</summary>
    public void Knock(float scale) => Effect.Scaled(scale).PlayAt(Host.Position + BreakPoint);
}
