namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>Makes the HUD's dragondex button pulse while a reward is waiting there.</summary>
public sealed class UIDragondexButton : Component
{
    [Authored] public SceneObject badge = null!;
    [Authored] public SceneObject glow = null!;
    [Authored] public SceneObject glowBg = null!;

    /// <summary>All that the answer depends on. Asking builds reward keys, so it is done only when this changes.</summary>
    (object? Claims, int ClaimCount, int Levels) askedFor;

    bool hasReward;

    protected override void OnFrame()
    {
        var claims = Account.instance.dragonUnlockRewardsTracker.claimedRewards;
        var state = (Claims: (object?)claims, claims.Count, Levels: 0);
        foreach (var (_, dragon) in Dragon.dragonsByGuid) state.Levels += dragon.level;
        if (state != askedFor) (askedFor, hasReward) = (state, UIBadgingManager.instance.ShouldBadgeDragondex());

        badge.SetActive(hasReward);
        glow.SetActive(hasReward);
        glowBg.SetActive(hasReward);
        if (hasReward) badge.Get<Animator>().SetBool("ShouldPulse", true);
    }
}
