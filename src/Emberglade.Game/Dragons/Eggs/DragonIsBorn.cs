namespace Emberglade.Game.Dragons.Eggs;

/// <summary>Bursts the egg of the hatching scene: the shell flies apart inside a swelling glow, and is cleared away later.</summary>
public sealed class DragonIsBorn : Component
{
    const float LingerSeconds = 5;
    const float CrumbleSeconds = 1;
    const int CrumbledCrack = 5;
    const float GlowSeconds = 1.5f;
    const string ColorProperty = "_BaseColor";
    static readonly Vector3 finalScale = new(10);
    static readonly Color finalColor = Color.White.WithAlpha(0);

    /// <summary>What is inside the egg, if anything; it carries a body.</summary>
    [Authored] public SceneObject? dragon;

    /// <summary>The light in the cracks.</summary>
    [Authored] public SceneObject emissive = null!;

    /// <summary>The glow that swells and fades.</summary>
    [Authored] public SceneObject emissiveOut = null!;

    Vector3 initialScale;
    Color initialColor;

    public void DragonBorn()
    {
        StartRoutine(Disappear());
        StartRoutine(Glow());
    }

    protected override void OnStart()
    {
        initialScale = emissiveOut.LocalScale;
        initialColor = emissiveOut.Get<Renderer>().GetColor(ColorProperty);
        if (dragon?.Get<Body>() is { } body) body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    IEnumerable<Wait> Disappear()
    {
        emissive.Destroy();
        dragon?.Position = Host.Position;
        var animator = Host.Get<Animator>();
        animator.Play("Attack Stump");
        yield return Wait.Seconds(LingerSeconds);
        animator.SetInt("Crack", CrumbledCrack);
        yield return Wait.Seconds(CrumbleSeconds);
        Host.Destroy();
    }

    IEnumerable<Wait> Glow()
    {
        var glow = emissiveOut.Get<Renderer>();
        emissiveOut.SetActive(true);
        for (var elapsed = 0f; elapsed <= GlowSeconds; elapsed += Time.Delta)
        {
            emissiveOut.LocalScale = Vectors.Lerp(initialScale, finalScale, elapsed);
            glow.SetColor(ColorProperty, Color.Lerp(initialColor, finalColor, Maths.Clamp01(elapsed)));
            yield return Wait.NextFrame;
        }
        emissiveOut.LocalScale = finalScale;
    }
}
