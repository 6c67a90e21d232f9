/*
 * Clones the authored prefab once per reward and has each clone's icon component show its item and
 * amount. Callers reach it through the instance that OnCreate registers.
 */
namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>Makes one icon for each reward of a list.</summary>
public sealed class UIRewardIconFactory : Component
{
    /// <summary>Must carry an <see cref="IUIRewardIcon"/>.</summary>
    [Authored] public SceneObject itemRewardViewPrefab = null!;

    public static UIRewardIconFactory instance => PerWorld.Get<UIRewardIconFactory>();

    protected override void OnCreate() => PerWorld.Set(this);

    /// <summary>
    /// Icons come back in the dictionary's enumeration order, and an empty dictionary gives an
    /// empty list. No parent is set here.
    /// </summary>
    public List<IUIRewardIcon> RewardIconsForDictionary(IReadOnlyDictionary<string, int> rewardDictionary, bool canDisplayAmount)
    {
        List<IUIRewardIcon> icons = [];
        foreach (var (identifier, amount) in rewardDictionary)
        {
            var icon = itemRewardViewPrefab.Clone().Get<IUIRewardIcon>();
            icon.UpdateView(identifier, amount, canDisplayAmount);
            icons.Add(icon);
        }
        return icons;
    }
}
