namespace Emberglade.Game.Foundation.Data;

/// <summary>One authored reward, which knows how to give itself to the player.</summary>
public abstract class RewardContainer : Component
{
    public abstract string rewardIdentifier { get; }

    public abstract int rewardAmount { get; }

    public abstract Sprite rewardIcon { get; }

    public abstract bool canApplyFallbackReward { get; }

    /// <summary>The amounts summed by identifier, in order of first appearance.</summary>
    public static OrderedDictionary<string, int> RewardDictionaryForContainers(IEnumerable<RewardContainer> containers) =>
        new(containers.AggregateBy(reward => reward.rewardIdentifier, 0, (sum, reward) => sum + reward.rewardAmount));

    public abstract void ApplyReward();
}
