namespace Emberglade.Game.Dragons.Breeding;

/// <summary>The two dragons dance while a reel spins to an outcome drawn beforehand, which is granted once it has been seen.</summary>
public sealed class BreedMinigameSpinStep : DragonMinigameStep
{
    const float DistanceFromWorker = 8;
    const float DistanceFromMiddle = 2;

    /// <summary>World units around the couple, the worker included, within which no other dragon may stand.</summary>
    const float StageRadius = 2 * DistanceFromWorker;

    BreedingPossibility? _outcome;
    Dragon? _dragon2;

    public override void Begin()
    {
        base.Begin();
        if (minigame.dragonMinigameState is not { } state)
        {
            FinishedSpin(sawResult: false);
            return;
        }
        _dragon2 = (state as DragonBreedingMinigameState)?.partner
            ?? throw new BrokenParametersException($"dragonMinigameState ({state.GetType()}) isn't set to a DragonMinigameState");

        PlaceCouple(Dragon.viewRoot, _dragon2.viewRoot);
        // Every dragon was left standing while any might be chosen; now only the couple belongs in the shot, until the game ends.
        Dragon.HideDragonsInCircularArea(Dragon.viewRoot.Position, StageRadius, [Dragon, _dragon2]);
        SetDancing(true);
        var outcomes = BreedingPair.GetBreedingPossibilities(Dragon.DragonClass, _dragon2.DragonClass);
        UIDragonMinigameCanvasManager.instance.SetInstructionsLabelText("Spin to see the result!");
        _outcome = BreedingPair.ChooseOutcome(outcomes, (decimal)Chance.Value);
        UIBreedingMinigameSpinPanel.instance.Show(Dragon, _dragon2, outcomes, _outcome, FinishedSpin);
    }

    void FinishedSpin(bool sawResult)
    {
        SetDancing(false);
        MarkReady();
        // The reel has already named the prize.
        if (sawResult) _outcome?.ApplyRewards();
        _outcome = null;
    }

    void PlaceCouple(SceneObject left, SceneObject right)
    {
        var worker = Worker.Host;
        var middle = worker.Position + DistanceFromWorker * worker.Forward.Flat();
        left.Position = middle - DistanceFromMiddle * worker.Right;
        right.Position = middle + DistanceFromMiddle * worker.Right;
        left.LookAt(right.Position);
        right.LookAt(left.Position);
    }

    void SetDancing(bool isDancing)
    {
        Dragon.Animator.SetBool("Dancing", isDancing);
        _dragon2?.Animator.SetBool("Dancing", isDancing);
    }
}
