/*
 * Ties the statistics count of its base class to minigame events, with the minigame id as scope
 * key. Initialize checks the id before it fills in the keys, and the go button leads to a dragon
 * through DragonLevelCondition.
 */
namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>The player has played one minigame, or without a scope any, a number of times in all.</summary>
public sealed class CompletedDragonMinigameCondition : StatisticsCountCondition
{
    [Authored] public string dragonMinigameId = "";

    /// <summary>
    /// Static and given its values, so that GainCompletedDragonMinigameCondition, which has another
    /// base class, can apply the same rule.
    /// </summary>
    public static void CheckScope(Condition condition, bool hasScope, string dragonMinigameId)
    {
        if (hasScope && dragonMinigameId == "")
        {
            throw new BrokenParametersException(
                $"CompletedDragonMinigameCondition on {condition.Host.Name} has an empty dragonMinigameId when hasScopeEnabled");
        }
    }

    public override void Initialize()
    {
        CheckScope(this, hasScope, dragonMinigameId);
        if (!DragonMinigameManager.instance.dragonMinigameById.ContainsKey(dragonMinigameId))
            throw new BrokenParametersException($"CompletedDragonMinigameCondition on {Host.Name} has an invalid dragonMinigameId");
        // Both keys are set before base.Initialize() runs, so the base class finds them already in
        // place.
        scopeKey = dragonMinigameId;
        accountStatisticsKey = AccountStatistics.DragonMinigameEvents;
        base.Initialize();
    }

    public override string Description() => "Play with dragons";

    public override Sprite ConditionImage() => DragonMinigameManager.instance.dragonMinigameById[dragonMinigameId].icon;

    public override bool HasGoButtonAction() => true;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        DragonLevelCondition.SuggestPlaying(null);
    }
}
