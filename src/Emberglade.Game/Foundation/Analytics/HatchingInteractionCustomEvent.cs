namespace Emberglade.Game.Foundation.Analytics;

/// <summary>The steps of hatching an egg, as analytics reports them.</summary>
public enum HatchingInteractionCustomEvent
{
    TappedHatchButton, TappedOnEggFirstTime, TriggeredEggHatchAnimation, ShowedTapToGiveAppleInstructions, TappedToGiveApple,
    ShowedNameYourDragonPrompt, TappedOnNamePrompt, TappedSelectName, TappedConfirmName, FinishedSelectingName,
    TappedButtonToReturnToSupergame,
}
