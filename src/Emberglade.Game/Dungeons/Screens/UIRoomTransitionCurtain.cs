/*
 * Runs the passage between rooms as a small state machine that OnFrame advances. BeginTransition
 * starts FadeOut, the room changes when the screen is fully white, and FadeIn uncovers the new
 * one. The curtain then rests, or in a boss room goes through BossAnnouncement first. Rest is the
 * common way back to CurtainUp.
 */
namespace Emberglade.Game.Dungeons.Screens;

/// <summary>Flashes the screen white while one room becomes the next, and then announces a boss if there is one.</summary>
public sealed class UIRoomTransitionCurtain : Component
{
    public enum Phase { CurtainUp, FadeOut, FadeIn, BossAnnouncement }

    const float transitionDuration = 0.3f;
    const float bossAnnouncementDuration = 5;
    const float bossDimmerFadeDuration = 0.3f;

    [Authored] public Image bossDimmer = null!;
    [Authored] public SceneObject bossBanner = null!;
    [Authored] public Label bossNameLabel = null!;

    Image image = null!;
    float alpha;
    float bossAnnouncementSecondsRemaining;

    public static UIRoomTransitionCurtain instance => PerWorld.Get<UIRoomTransitionCurtain>();

    public Phase phase { get; private set; }

    public void BeginTransition() => (alpha, phase) = (0, Phase.FadeOut);

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        image = Host.Get<Image>();
    }

    // A run given up during the announcement must not pass it on to the next.
    protected override void OnDisable() => Rest();

    protected override void OnFrame()
    {
        // Each half of the transition takes 0.15 seconds, so a frame of 0.03 seconds moves alpha
        // by 0.2.
        var fade = Time.Delta / (transitionDuration / 2);
        switch (phase)
        {
            // The guard itself moves alpha, and is evaluated only in its own phase. Until it
            // passes, no case is taken and the frame just redraws the colour below.
            case Phase.FadeOut when (alpha += fade) >= 1:
                (alpha, phase) = (1, Phase.FadeIn);
                // Called at full white, so that the player does not see the rooms being exchanged.
                DungeonManager.instance.AdvanceToNextRoomWhileCurtainIsDown();
                break;
            case Phase.FadeIn when (alpha -= fade) <= 0:
                // Must come before BeginAnnouncement, whose phase and dimmer it would otherwise
                // undo.
                Rest();
                if (DungeonManager.instance.IsInBossRoom())
                    BeginAnnouncement();
                break;
            case Phase.BossAnnouncement:
                Announce();
                break;
        }

        image.Color = Color.White.WithAlpha(alpha);
    }

    void BeginAnnouncement()
    {
        bossNameLabel.Text = DungeonManager.instance.BossName();
        bossDimmer.Host.SetActive(true);
        bossDimmer.Alpha = 0;
        (phase, bossAnnouncementSecondsRemaining) = (Phase.BossAnnouncement, bossAnnouncementDuration);
    }

    void Announce()
    {
        var remaining = bossAnnouncementSecondsRemaining -= Time.Delta;
        // The smaller of the time elapsed and the time left shapes both ends: the dimmer rises
        // over the first 0.3 seconds, holds at 1 and falls over the last 0.3. With 4.85 seconds
        // remaining, 0.15 have elapsed and alpha is 0.5.
        bossDimmer.Alpha = Maths.Clamp01(Math.Min(bossAnnouncementDuration - remaining, remaining) / bossDimmerFadeDuration);
        // The banner waits for the full dimmer, then stays up through the closing fade until Rest
        // removes it.
        if (remaining <= 0)
            Rest();
        else if (bossDimmer.Alpha >= 1)
            bossBanner.SetActive(true);
    }

    void Rest()
    {
        (alpha, phase) = (0, Phase.CurtainUp);
        bossDimmer.Host.SetActive(false);
        bossBanner.SetActive(false);
    }
}
