namespace Emberglade.Game.Progression.Conditions.Buildings;

/// <summary>The player could pay for a level of a structure.</summary>
public sealed class AffordCondition : Condition
{
    [Authored] public string structureName = "";
    [Authored] public int level;

    protected override bool Evaluate() => Structure.structureTemplatesByName.TryGetValue(structureName, out var template) &&
        (level <= 1 ? template.CanAffordBuildMaterials() : level <= template.maxLevel && template.MeetsResourceCostRequirements(level));
}
