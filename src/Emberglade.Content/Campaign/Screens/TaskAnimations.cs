namespace Emberglade.Content.Campaign.Screens;

/// <summary>The motions of the task overlay and its popup. The rules wait for the states that these end in.</summary>
static class TaskAnimations
{
    public const string GoButton = "Go Button", ClaimButton = "Claim Button", Flash = "Flash", Banner = "Banner";

    /// <summary>The flash's opacity at its height: the card's words and buttons show through it, so the card never goes blank.</summary>
    const float FlashPeak = 0.45f;

    static readonly StateMachineBehaviourEventPublisher Publisher = new();

    public static AnimationGraph Overlay { get; } = new AnimationGraph()
        .State(new AnimationClip("Rest", 1).Event(0, nameof(UIRecommendedQuestOverlay.ResetPulseAnimationState)))
        .While(UIRecommendedQuestOverlay.ShouldPulseGoButton, Pulse(GoButton))
        .While(UIRecommendedQuestOverlay.ShouldPulseClaimButton, Pulse(ClaimButton))
        .Layer("Flashes", weight: 1)
        .State("Unlit")
        .OnTrigger(
            UIRecommendedQuestOverlay.FlashTrigger, new("Flashing", 0.35f, pose => pose.Alpha(Flash, FlashPeak * pose.Arc())),
                UIQuestPopupPanel.DoneFlashing, fade: 0)
        .State(UIQuestPopupPanel.DoneFlashing).With(Publisher);

    public static AnimationGraph Popup { get; } = new AnimationGraph()
        .State(new AnimationClip("Appearing", 0.3f, pose => pose.Scale(Banner, Ease.OutBack(pose.T))),
            UIQuestPopupPanel.DoneAppearing, fade: 0)
        .State(UIQuestPopupPanel.DoneAppearing).With(Publisher)
        .OnTrigger(UIQuestPopupPanel.DismissTrigger, new("Dismissing", 0.75f, Leave), UIQuestPopupPanel.DoneDismissing, fade: 0)
        .State(new AnimationClip(UIQuestPopupPanel.DoneDismissing, 1, pose => pose.Scale(Banner, 0))).With(Publisher);

    public static AnimationGraph Checkmark { get; } = new AnimationGraph()
        .State(new AnimationClip("Appearing", 0.6f, pose => pose.Scale("", Ease.OutElastic(pose.T))),
            UIQuestPopupPanel.DoneAppearing, fade: 0)
        .State(UIQuestPopupPanel.DoneAppearing).With(Publisher);

    static AnimationClip Pulse(string button) =>
        AnimationClip.Loop($"Pulse {button}", 1.3f, pose => pose.Scale(button, 1 + 0.07f * pose.Arc(0, 0.6f)));

    /// <summary>Lingers, then shrinks away towards the overlay.</summary>
    static void Leave(Poser pose)
    {
        var gone = Ease.InQuad(pose.During(0.5f, 1));
        pose.Scale(Banner, 1 - gone).Move(Banner, -500 * gone, 560 * gone);
    }
}
