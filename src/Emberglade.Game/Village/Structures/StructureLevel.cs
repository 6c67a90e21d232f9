namespace Emberglade.Game.Village.Structures;

/// <summary>What reaching one level of a structure takes. Every condition on or below its object is a requirement.</summary>
public sealed class StructureLevel : Component
{
    /// <summary>Empty for no cost.</summary>
    [Authored] public string costMaterialIdentifier = "";

    [Authored] public int costMaterialQuantity;

    /// <summary>Minutes, with a fraction: the sheets give seconds and divide them.</summary>
    [Authored] public float upgradeDurationInMinutes;

    public Condition[] requiredConditions { get; private set; } = [];

    protected override void OnCreate() => requiredConditions = [.. Host.FindAllBelow<Condition>()];

    protected override void OnStart()
    {
        foreach (var condition in requiredConditions)
            condition.Initialize();
    }

    public bool IsRequiredConditionsSatisfied() => requiredConditions.AreAllSatisfied();

    public List<Condition> UnmetConditions() => requiredConditions.Unmet();

    public List<Condition> MetConditions() => [.. requiredConditions.Where(condition => condition.IsSatisfied())];
}
