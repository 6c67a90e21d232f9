namespace Emberglade.Content.Dragons.Screens;

/// <summary>Shows an object only while the neighbour's village is loaded.</summary>
public sealed class ShownAtNeighbors : Component
{
    [Authored] public SceneObject Subject { get; set; } = null!;

    protected override void OnFrame() => Subject.SetActive(Account.instance.accountType == Account.AccountType.Neighbor);
}
