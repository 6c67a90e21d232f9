namespace Emberglade.Game.Dragons.Minigames.Feeding;

/// <summary>Hands over to the feeding scene, which ends this step when it closes.</summary>
public sealed class WaffleTossMinigameStep : DragonMinigameStep
{
    [Authored] public DragonFeeding feedingInteractionPrefab = null!;

    public override void Begin()
    {
        base.Begin();
        DragonFeeding.Launch(feedingInteractionPrefab, Dragon, SupergameManager.instance.Host, End);
    }

    public override void End() => MarkReady();
}
