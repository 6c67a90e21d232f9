namespace Emberglade.Game.Progression.Developer;

/// <summary>Switches the village off and on, to try how its screens bear being interrupted.</summary>
public sealed class DebugDisableSupergameButton : Component
{
    const float SecondsIntoFlash = 0.1f;

    public void ToggleSupergame() => SupergameManager.instance.Host.SetActive(!SupergameManager.instance.Host.IsActiveSelf);

    public void FlashQuestBarThenToggleSupergame()
    {
        UIRecommendedQuestOverlay.instance.panelAnimator.SetTrigger(UIRecommendedQuestOverlay.FlashTrigger);
        RunAfter(SecondsIntoFlash, ToggleSupergame);
    }
}
