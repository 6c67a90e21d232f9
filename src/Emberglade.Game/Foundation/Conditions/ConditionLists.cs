namespace Emberglade.Game.Foundation.Conditions;

/// <summary>Questions that owners ask of several conditions at once.</summary>
public static class ConditionLists
{
    /// <summary>Stops at the first unmet condition, so that later one-shot conditions are not used up.</summary>
    public static bool AreAllSatisfied(this IReadOnlyList<Condition> conditions)
    {
        for (var index = 0; index < conditions.Count; index++)
        {
            if (!conditions[index].IsSatisfied())
                return false;
        }
        return true;
    }

    public static List<Condition> Unmet(this IEnumerable<Condition> conditions) => [.. conditions.Where(each => !each.IsSatisfied())];
}
