namespace Emberglade.Tools.Commands;

/// <summary>Finds this program's commands, gallery areas and benchmarks, so that no list of them has to be kept.</summary>
static class Discovery
{
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    /// <summary>Whether a name holds any of the filter's words, which are separated by "|".</summary>
    public static bool Matches(string name, string filter) =>
        filter.Split('|').Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
