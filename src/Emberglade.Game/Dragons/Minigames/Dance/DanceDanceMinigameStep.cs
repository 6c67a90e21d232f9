namespace Emberglade.Game.Dragons.Minigames.Dance;

/// <summary>Hands over to the dance scene, which ends this step when the track is over.</summary>
public sealed class DanceDanceMinigameStep : DragonMinigameStep
{
    [Authored] public BreedingGameInterface breedingMinigamePrefab = null!;

    public override void Begin()
    {
        base.Begin();
        var scene = breedingMinigamePrefab.Clone();
        scene.leftDragonName = scene.rightDragonName = Dragon.dragonNickname;
        scene.leftDragonPrefab = scene.rightDragonPrefab = Dragon.GetViewTemplate();
        scene.doneWithBreedingMinigameCallback = End;
        scene.Host.SetActive(true);
        SupergameManager.instance.Host.SetActive(false);
    }

    public override void End() => MarkReady();
}
