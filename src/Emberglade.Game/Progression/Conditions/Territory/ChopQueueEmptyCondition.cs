namespace Emberglade.Game.Progression.Conditions.Territory;

/// <summary>No tree is being chopped or waiting to be.</summary>
public sealed class ChopQueueEmptyCondition : Condition
{
    protected override bool Evaluate() => !WorkerManager.instance.GetExistingTasks<ChopTreeWorkerTask>().Any();

    public override string Description() => "Finish clearing";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.clearTreesIcon;
}
