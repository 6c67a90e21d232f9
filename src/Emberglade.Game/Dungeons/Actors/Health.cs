using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Game.Dungeons.Actors;

/// <summary>An actor's hit points, and how it shows their loss.</summary>
public sealed class Health : Component
{
    const float flashDurationInSeconds = 0.1f;

    /// <summary>A red tint alone would turn a green hide black.</summary>
    const float FlashBrightness = 0.45f;

    [Authored] public int maxHealth;
    [Authored] public SceneObject? healthBarAnchor;

    /// <summary>Flashes red on a hit.</summary>
    [Authored] public Renderer? meshRenderer;

    [Authored] public bool flashOnHit = true;
    [Authored] public bool showHealthBar = true;
    [Authored] public bool isInvincible;
    [Authored] public AudioClipPool? deathAudio;
    [Authored] public bool canDropLoot = true;

    /// <summary>Does not hold its wave back, and dies with it.</summary>
    [Authored] public bool isNonEssentialEnemy;

    [Authored] public float damageNumberScale = 1;
    [Authored] public DestructibleBattleObject? destructibleBattleObject;

    public bool hasInitiatedDeathSequence;

    /// <summary>The bar that shows these hit points over the actor, if any.</summary>
    public UIHealthBar? bar;

    [Authored] int _health;
    float secondsUntilFlashExpires;

    public int health
    {
        get => _health;
        set => _health = value <= 0 ? 0 : Math.Min(value, maxHealth);
    }

    public float Fraction => maxHealth > 0 ? (float)health / maxHealth : 0;

    [MemberNotNullWhen(true, nameof(meshRenderer))]
    public bool HasMeshRenderer => meshRenderer is not null;

    [MemberNotNullWhen(true, nameof(destructibleBattleObject))]
    bool useDestructibleObject => destructibleBattleObject?.IsValidObject() ?? false;

    bool IsHero => Actor.Player?.Host == Host;

    public void Damage(int amount, Color textColor, float textScale)
    {
        if (isInvincible)
            return;

        BattleText.ShowNumber($"-{amount}", textColor, damageNumberScale * textScale, Host.Position, IsHero);
        health -= amount;
        if (flashOnHit && HasMeshRenderer)
        {
            secondsUntilFlashExpires = flashDurationInSeconds;
            (meshRenderer.Tint, meshRenderer.Flash) = (Color.Red, FlashBrightness);
        }

        if (health <= 0)
            deathAudio?.PlayRandomClip(1);
        if (useDestructibleObject && !destructibleBattleObject.isDamaged && Fraction <= destructibleBattleObject.replacementHealthThreshold)
            destructibleBattleObject.SwapToDamagedMaterial();
    }

    public void Heal(int amount)
    {
        health += amount;
        BattleText.ShowNumber($"{amount}", Color.Green, 1, Host.Position, IsHero);
    }

    /// <summary>Sets the maximum and fills up to it.</summary>
    public void Refill(int newMaxHealth)
    {
        maxHealth = newMaxHealth;
        health = newMaxHealth;
    }

    /// <summary>Raises the maximum by a share of itself, then heals by the same share of the new maximum.</summary>
    public void Grow(int parts, int whole)
    {
        maxHealth += maxHealth * parts / whole;
        health += maxHealth * parts / whole;
    }

    internal void FadeFlash()
    {
        if (HasMeshRenderer && secondsUntilFlashExpires > 0 && (secondsUntilFlashExpires -= Time.FixedDelta) <= 0)
            (meshRenderer.Tint, meshRenderer.Flash) = (Color.White, 0);
    }
}
