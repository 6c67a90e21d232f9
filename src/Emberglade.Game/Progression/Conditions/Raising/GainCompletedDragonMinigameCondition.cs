namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>The player has played one minigame, or without a scope any, a number of times since the objective began.</summary>
public sealed class GainCompletedDragonMinigameCondition : GainStatisticsCountCondition
{
    [Authored] public string dragonMinigameId = "";

    public override void Initialize()
    {
        CompletedDragonMinigameCondition.CheckScope(this, hasScope, dragonMinigameId);
        if (!DragonMinigameManager.instance.dragonMinigameById.ContainsKey(dragonMinigameId))
            throw new BrokenParametersException(
                $"GainCompletedDragonMinigameCondition refers to an unknown dragon minigame ({dragonMinigameId})");
        _scopeKey = dragonMinigameId;
        _accountStatisticsKey = AccountStatistics.DragonMinigameEvents;
        base.Initialize();
    }

    public override bool HasGoButtonAction() => true;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        DragonLevelCondition.SuggestPlaying(null);
    }
}
