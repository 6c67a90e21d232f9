namespace Emberglade.Content.Dragons.Screens;

/// <summary>Shows an object only while the neighbour's village is loaded.</summary>
public sealed class ShownAtNeighbors : Component
{
    [Authored] public SceneObject Subject { get; set; } = null!;

    // She stands beside her fountain, which a dragon's game may take for its stage: she steps out of it while the guest plays.
    protected override void OnFrame() =>
        Subject.SetActive(Account.instance.accountType == Account.AccountType.Neighbor && !DragonMinigameManager.instance.IsPlaying);
}
