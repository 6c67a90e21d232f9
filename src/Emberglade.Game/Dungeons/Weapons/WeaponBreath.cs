namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>The dragon's breath, which shows for as long as it keeps firing.</summary>
public sealed class WeaponBreath : Component
{
    [Authored] public List<SceneObject> breathObjects = [];
    [Authored] public List<ParticleEmitter> breathEffects = [];

    /// <summary>Seconds that the breath outlasts the latest shot.</summary>
    [Authored] public float breathDuration = 0.75f;

    /// <summary>The centre of the ultimate, when not the dragon itself.</summary>
    [Authored] public SceneObject? breathCenterTransform;

    float durationRemaining;

    public bool isActive { get; private set; }

    public static SceneObject CenterOf(Actor dragon) => dragon.Host.Find<WeaponBreath>()?.breathCenterTransform ?? dragon.Host;

    public void EnableBreath() => Switch(isOn: true);

    public void DisableBreath() => Switch(isOn: false);

    protected override void OnCreate() => DisableBreath();

    protected override void OnFixedStep()
    {
        if (isActive && (durationRemaining -= Time.FixedDelta) <= 0)
            DisableBreath();
    }

    void Switch(bool isOn)
    {
        isActive = isOn;
        durationRemaining = isOn ? breathDuration : 0;
        foreach (var part in breathObjects)
            part.SetActive(isOn);
        foreach (var effect in breathEffects)
        {
            if (isOn && !effect.IsPlaying)
                effect.Play();
            else if (!isOn && effect.IsPlaying)
                effect.Stop();
        }
    }
}
