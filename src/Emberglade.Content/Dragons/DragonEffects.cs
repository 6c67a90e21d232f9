namespace Emberglade.Content.Dragons;

/// <summary>Particle effects and sounds as the dragons' templates use them.</summary>
public static class DragonEffects
{
    /// <summary>A template that plays some way above where it is put.</summary>
    public static SceneObject Lifted(ParticleEffect effect, float height)
    {
        var template = new SceneObject(effect.Name);
        effect.AttachTo(template, Vectors.Up * height);
        return template;
    }

    /// <summary>Plays a sound whenever the object is shown.</summary>
    public static T Sounding<T>(this T element, AudioClip sound) where T : Component =>
        element.With(new AudioSource { Clip = sound, PlaysOnEnable = true });
}
