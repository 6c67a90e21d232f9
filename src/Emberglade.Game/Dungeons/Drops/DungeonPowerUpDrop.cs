/*
 * Adds a pulsing shell and light to the base drop's life. Setting powerUpType chooses the icon and
 * colour, and each frame the base class moves the alpha, from which the shell's opacity and the
 * light's intensity are then derived. Picking it up adds the stack to the run, then shows the text
 * and plays the sound.
 */
namespace Emberglade.Game.Dungeons.Drops;

/// <summary>A glowing bubble that grants a stack of a power-up when the hero walks over it.</summary>
public sealed class DungeonPowerUpDrop : DungeonDrop
{
    const float minScale = 1;
    const float maxScale = 1.15f;
    const float IconWidth = 0.5f;
    const float ShellOpacity = 0.4f;
    const float LightIntensity = 1.4f;
    const float LightRange = 5;

    [Authored] public MeshRenderer shell = null!;
    [Authored] public Light glowingLight = null!;
    [Authored] public AudioClipPool? pickupAudioClipPool;

    float secondsElapsed;

    public PowerUp.Type powerUpType
    {
        get;
        set
        {
            field = value;
            if (PowerUp.powerUpsByType.TryGetValue(value, out var powerUp))
            {
                spriteRenderer.Sprite = powerUp.icon;
                spriteRenderer.Host.LocalScale = new Vector3(IconWidth / spriteRenderer.Size.X);
            }

            // A type without a look keeps the shell's present colour.
            Paint(Look?.Color ?? shell.Tint);
        }
    }

    (Color Color, string Text)? Look => powerUpType switch
    {
        PowerUp.Type.MaxHealthDrop => (new Color(0, 1, 0), "Max Health Increased!"),
        PowerUp.Type.DamageDrop => (new Color(1, 0.4f, 0.4f), "Damage Increased!"),
        PowerUp.Type.AttackSpeedDrop => (new Color(0, 1, 1), "Attack Speed Increased!"),
        _ => null,
    };

    public override bool MustBePickedUpManually() => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Paint(shell.Tint);
        glowingLight.Intensity = 0;
    }

    protected override void OnFrame()
    {
        // Must come first: it updates the alpha used below, and may call OnPickedUp.
        base.OnFrame();
        shell.Tint = shell.Tint.WithAlpha(alpha * ShellOpacity);
        glowingLight.Intensity = alpha * LightIntensity;

        secondsElapsed += Time.Delta;
        // The sine is mapped from -1..1 to 0..1, so the scale swings between 1 and 1.15 about
        // every 3.14 seconds.
        var scale = Maths.Lerp(minScale, maxScale, (MathF.Sin(2 * secondsElapsed) + 1) / 2);
        Host.LocalScale = new Vector3(scale);
        // Widens the light faster than the bubble: scale 1 gives a range of 5, and 1.15 gives 1.3
        // * 5 = 6.5.
        glowingLight.Range = (2 * scale - 1) * LightRange;
    }

    protected override void OnPickedUp()
    {
        RunPowerUps.AddStack(powerUpType);

        // A drop is worth half of the power-up it imitates.
        if (powerUpType == PowerUp.Type.MaxHealthDrop)
            Actor.Player?.health?.Grow(PowerUpUtility.GetVariable(PowerUp.Type.MaxHealth), 200);
        if (Look is { } look)
            BattleText.ShowPickUp(look.Text, look.Color);
        pickupAudioClipPool?.PlayRandomClip(1);
    }

    void Paint(Color color)
    {
        // The light's colour stays opaque because its fading is done through intensity; the shell
        // starts clear and gets its opacity back in OnFrame.
        glowingLight.Color = color.WithAlpha(1);
        shell.Tint = color.WithAlpha(0);
    }
}
