namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>Makes a thrown waffle whoosh and spin, and raises dust where it falls.</summary>
public sealed class WaffleFlight : Component
{
    const float DegreesPerSecond = 620;

    /// <summary>Below this height a waffle that vanishes has hit the ground, not a mouth.</summary>
    const float GroundHeight = 0.25f;

    bool isFlying;

    [Authored] public SceneObject Look { get; set; } = null!;

    protected override void OnFrame()
    {
        if (Host.Get<Body>().IsKinematic) return;
        if (!isFlying) AudioSystem.Current.Play(Sfx.Throw);
        isFlying = true;
        Look.Rotate(Vectors.Right, DegreesPerSecond * Time.Delta);
    }

    protected override void OnDisable()
    {
        if (isFlying && Host.Position.Y < GroundHeight)
        {
            Sparks.Dust.Scaled(0.6f).PlayAt(Host.Position.Flat());
            AudioSystem.Current.Play(Sfx.Sad);
        }
        isFlying = false;
    }
}
