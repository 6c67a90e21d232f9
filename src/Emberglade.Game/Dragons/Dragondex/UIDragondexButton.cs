namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>Makes the HUD's dragondex button pulse while a reward is waiting there.</summary>
public sealed class UIDragondexButton : Component
{
    [Authored] public SceneObject badge = null!;
    [Authored] public SceneObject glow = null!;
    [Authored] public SceneObject glowBg = null!;

    protected override void OnFrame()
    {
        var hasReward = UIBadgingManager.instance.ShouldBadgeDragondex();
        badge.SetActive(hasReward);
        glow.SetActive(hasReward);
        glowBg.SetActive(hasReward);
        if (hasReward) badge.Get<Animator>().SetBool("ShouldPulse", true);
    }
}
