namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>A view of one reward.</summary>
public interface IUIRewardIcon
{
    SceneObject Host { get; }

    void UpdateView(string identifier, int amount, bool canDisplayAmount);
}
