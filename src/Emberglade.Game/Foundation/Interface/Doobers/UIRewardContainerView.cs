namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>A holder for reward icons, emptied whenever its rewards change or it is shown.</summary>
public sealed class UIRewardContainerView : Component
{
    [Authored] public SceneObject iconContainer = null!;

    public IReadOnlyDictionary<string, int> rewardDictionary
    {
        get;
        set
        {
            field = value;
            iconContainer.DestroyChildren();
        }
    } = new Dictionary<string, int>();

    protected override void OnEnable() => iconContainer.DestroyChildren();
}
