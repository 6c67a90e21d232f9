namespace Emberglade.Game.Progression.Conditions.Territory;

/// <summary>The land in one cell of the land grid has reached a state.</summary>
public sealed class LandStateCondition : Condition
{
    /// <summary>The grid's first index.</summary>
    [Authored] public int i;

    /// <summary>The grid's second index.</summary>
    [Authored] public int j;

    [Authored] public Land.LandState landState;

    protected override void OnStart()
    {
        if (i < 0 || i >= LandManager.instance.lands.GetLength(0))
            throw new BrokenParametersException("LandStateCondition i param out of bounds");
        if (j < 0 || j >= LandManager.instance.lands.GetLength(1))
            throw new BrokenParametersException("LandStateCondition j param out of bounds");
    }

    protected override bool Evaluate()
    {
        var state = LandManager.instance.lands[i, j]?.state;
        Log.Info($"land state: {state}, target: {landState}");
        return state >= landState;
    }

    public override string Description() => "Unlock land";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.clearLandIcon;
}
