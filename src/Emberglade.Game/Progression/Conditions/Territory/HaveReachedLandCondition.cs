namespace Emberglade.Game.Progression.Conditions.Territory;

/// <summary>A land touches the player's territory. Every land adds one to its own requirements.</summary>
public sealed class HaveReachedLandCondition : GuidingCondition
{
    /// <summary>Bottom, right, top, left: the order breaks ties between suggestions.</summary>
    static readonly (int I, int J)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    [Authored] public string landId = "";

    Land Own => Land.landsById[landId];

    protected override bool Evaluate()
    {
        foreach (var step in Steps)
        {
            if (Beside(Own, step)?.state == Land.LandState.LandUnlocked)
                return true;
        }
        return false;
    }

    public override string Description() => "Reach Adjacent Land";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.clearLandIcon;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        var land = FindSuggestedLand();
        Guide.PanAndPointAt(land, $"HaveReachedLandCondition GoButtonAction {land.Host.Name}",
            $"Land ({land.landId}) does not have a tutorial target assigned");
    }

    /// <summary>The nearest land that could be unlocked now.</summary>
    public Land FindSuggestedLand()
    {
        // The set doubles as the search's queue, so no land is looked at twice.
        OrderedSet<Land> reached = [.. Neighbors(Own)];
        for (var index = 0; index < reached.Count; index++)
        {
            if (reached[index].IsLandConditionSatisfied)
                return reached[index];
            reached.UnionWith(Neighbors(reached[index]));
        }
        throw new BrokenParametersException($"There is no path from this land ({landId}) to owned lands");
    }

    static IEnumerable<Land> Neighbors(Land land) => Steps.Select(step => Beside(land, step)).OfType<Land>();

    static Land? Beside(Land land, (int I, int J) step)
    {
        var lands = LandManager.instance.lands;
        var (i, j) = (land.i + step.I, land.j + step.J);
        return i >= 0 && i < lands.GetLength(0) && j >= 0 && j < lands.GetLength(1) ? lands[i, j] : null;
    }
}
