/*
 * Turns an authored structure name into a condition that asks for one finished building. The name
 * is tested for blankness on creation and against the structure templates on start. The condition
 * is made only then, so it must not be read earlier.
 */
namespace Emberglade.Game.Dragons.Breeds;

/// <summary>Names the structure that serves a breed as its nest, playground, bath or garden.</summary>
public sealed class AssociatedBuilding : Component
{
    [Authored] public DragonMinigame.RequiredDragonBuildingType requiredBuildingType;
    [Authored] public string structureId = "";

    BuildCondition _condition = null!;

    public bool HaveBuiltRequiredBuilding => _condition.IsSatisfied();

    public Condition GetCondition() => _condition;

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(structureId)) throw Refusal("is empty");
    }

    protected override void OnStart()
    {
        if (!Structure.structureTemplatesByName.ContainsKey(structureId)) throw Refusal($"({structureId}) is invalid");
        // Added to the host as a component, and kept so that each caller gets the same condition.
        _condition =
            Host.Add(new BuildCondition { structureName = structureId, level = 1, quantity = 1, constructionMustBeFinished = true });
    }

    BrokenParametersException Refusal(string fault) =>
        new($"Dragon ({Host.Parent?.Name}) has an AssociatedBuilding with bad params.  structureId {fault}");
}
