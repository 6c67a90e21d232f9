/*
 * Runs a drop through its life, one step a frame: waiting unseen, falling while it fades in,
 * flying to the hero, and fading out once collected. OnFrame picks the step from the timers and
 * flags, then applies the alpha that step left. Walking over the drop and finishing the flight
 * both end in PickUp, which calls the subclass's OnPickedUp. Subclasses also decide whether the
 * drop must be walked over, which rules out the flight.
 */
namespace Emberglade.Game.Dungeons.Drops;

/// <summary>
/// A pick-up. It waits a moment, falls into view, and once the room is clear flies to the hero, unless it must be walked over.
/// </summary>
public abstract class DungeonDrop : Component
{
    public const float groundY = 0.2f;

    const float FadeInPerSecond = 5;
    const float FadeOutPerSecond = 3;
    const float FallSpeed = 15;
    const float ManualReach = 1;
    const float TouchReach = 0.3f;
    const float QuietSecondsBeforePull = 2;

    /// <summary>What is left of the flight's time after each frame, which makes it speed up.</summary>
    const float PullQuickening = 0.9f;

    /// <summary>
    /// Holds drops from OnCreate to OnDestroy, so one that is collected but still fading is in here
    /// too.
    /// </summary>
    static readonly PerWorld<OrderedSet<DungeonDrop>> Registry = new(() => []);

    /// <summary>The parent of a modelled look, for things that have one.</summary>
    [Authored] public SceneObject view = null!;

    [Authored] public SpriteRenderer spriteRenderer = null!;

    /// <summary>The icon's larger side in world units.</summary>
    [Authored] public float size = 1;

    [Authored] public AudioClipPool? dropAudioClipPool;
    [Authored] public Animator? viewStateMachine;
    [Authored] public MeshRenderer? meshRenderer;

    float secondsUntilDrop;
    /// <summary>
    /// Runs only in Fall, so it is also the time allowed for landing: 0.5 seconds at FallSpeed 15
    /// cover about 7.5 units.
    /// </summary>
    float secondsUntilPull = 0.5f;
    float secondsUntilCollect;

    public static OrderedSet<DungeonDrop> all => Registry.Value;

    public float alpha { get; private set; }
    public bool isOnGround { get; private set; }
    public bool isPickedUp { get; private set; }

    public abstract bool MustBePickedUpManually();

    public void PickUp()
    {
        // PickUp is public, and a second call would grant the contents again.
        if (isPickedUp)
            return;

        isPickedUp = true;
        viewStateMachine?.SetTrigger("collect");
        OnPickedUp();
    }

    public void SetSprite(Sprite? sprite)
    {
        spriteRenderer.Sprite = sprite;
        // Dividing by the larger side keeps the proportions: a 2 by 4 sprite at size 1 is scaled
        // by 0.25.
        Host.LocalScale = new Vector3(size / Math.Max(spriteRenderer.Size.X, spriteRenderer.Size.Y));
    }

    public void ApplyAlpha()
    {
        spriteRenderer.Tint = Color.White.WithAlpha(alpha);
        meshRenderer?.Tint = meshRenderer.Tint.WithAlpha(alpha);
    }

    protected abstract void OnPickedUp();

    protected virtual void PlayDropAudio() => dropAudioClipPool?.PlayRandomClip(1);

    protected override void OnCreate()
    {
        if (Camera.FindMain() is { } camera)
            Host.Forward = camera.Host.Forward;
        secondsUntilDrop = Chance.Range(0.9f, 1.5f);
        secondsUntilCollect = Chance.Range(1.5f, 2.5f);
        ApplyAlpha();
        all.Add(this);
    }

    protected override void OnDestroy() => all.Remove(this);

    protected override void OnFrame()
    {
        // The first match wins. A landed manual drop is tested before the timers and needs no
        // cleared room, while the shorter touch reach counts only once all enemies are defeated.
        if (isPickedUp)
            FadeAway();
        else if (MustBePickedUpManually() && isOnGround && IsHeroWithin(ManualReach))
            PickUp();
        else if (secondsUntilDrop > 0)
            WaitToFall();
        else if (DungeonManager.instance.areAllEnemiesDefeated && IsHeroWithin(TouchReach))
            PickUp();
        else if (secondsUntilPull > 0)
            Fall();
        else if (!MustBePickedUpManually() && DungeonManager.instance.secondsElapsedInEmptyRoom > QuietSecondsBeforePull)
            FlyToHero();
        ApplyAlpha();
    }

    bool IsHeroWithin(float reach) => Actor.Player is { } player && Vector3.Distance(player.Position, Host.Position) < reach;

    void FadeAway()
    {
        // Tested before the subtraction, so the drop is drawn once at alpha 0 and destroyed on the
        // following frame.
        if (alpha <= 0)
            Host.Destroy();
        alpha = Math.Max(0, alpha - FadeOutPerSecond * Time.Delta);
    }

    void WaitToFall()
    {
        if ((secondsUntilDrop -= Time.Delta) <= 0)
            viewStateMachine?.SetTrigger("spawn");
    }

    void Fall()
    {
        secondsUntilPull -= Time.Delta;
        alpha = Math.Min(1, alpha + FadeInPerSecond * Time.Delta);
        if (isOnGround)
            return;

        var height = Math.Max(groundY, Host.Position.Y - FallSpeed * Time.Delta);
        Host.Position = Host.Position.WithY(height);
        isOnGround = height <= groundY;
        if (isOnGround)
            PlayDropAudio();
    }

    void FlyToHero()
    {
        // The quickening below would shorten the flight even on a frame in which no time passes.
        if (Time.Delta <= 0)
            return;

        if (Actor.Player is { } player)
            Host.Position = Vector3.Lerp(Host.Position, player.Position, Math.Min(1, Time.Delta / secondsUntilCollect));
        // With 2 seconds left and a frame of 0.02, the drop covers 1% of the gap and keeps 1.98 *
        // 0.9 = 1.782 seconds. This runs without a player too, so the drop is still collected.
        secondsUntilCollect = (secondsUntilCollect - Time.Delta) * PullQuickening;
        if (secondsUntilCollect <= 0)
            PickUp();
    }
}
