/*
 * Opens the partner panel and ends the step from whichever callback answers.
 */
namespace Emberglade.Game.Dragons.Breeding;

/// <summary>Asks the player for a partner. Going without one loses the minigame.</summary>
public sealed class BreedMinigameChoosePartnerStep : FaceToFaceMinigameStep
{
    public override void Begin()
    {
        UIBreedingMinigameChoosePartnerPanel.instance.Show(
            Dragon, Dragon.Animator, Worker.animator, PlayerSelectedADragonPartner, PlayerDidntSelectADragonPartner);
        base.Begin();
    }

    void PlayerSelectedADragonPartner(Dragon partner)
    {
        // Set before the step ends, because the spin step reads the partner from this state and
        // finishes without a spin if it is null.
        minigame.dragonMinigameState = new DragonBreedingMinigameState(partner);
        EndWithResult(didWin: true);
    }

    void PlayerDidntSelectADragonPartner() => EndWithResult(didWin: false);
}
