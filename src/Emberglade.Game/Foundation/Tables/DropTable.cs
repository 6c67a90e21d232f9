/*
 * Loads the drop-table rows on first use, groups them by table and builds each DropTable once per
 * world. GetOrDefault is the lookup for names that may be missing; it leads to
 * GetOrCreateDropTable, whose constructor builds referenced tables in turn. Drawing and listing
 * both validate the whole reachable tree first, then pass one shared collection down through the
 * entries. ClearCache drops rows and tables together, and the next lookup loads them again.
 */
namespace Emberglade.Game.Foundation.Tables;

/// <summary>Turns random draws into items: each channel picks one entry by weight, which drops an item, another table or nothing.</summary>
public sealed partial class DropTable : DropTable.IEntry
{
    public const string TablePath = "Assets/Resources/sample_drop_table.csv";

    /// <summary>
    /// Null until the rows are first asked for, and again after ClearCache.
    /// </summary>
    static readonly PerWorld<ILookup<string, Info>?> LoadedInfos = new();
    static readonly PerWorld<Dictionary<string, DropTable>> dropTablesByIdentifier = new(() => []);

    public readonly string identifier;

    /// <summary>
    /// Entries keep the order of their rows within a channel. The draw depends on it, so reordering
    /// rows changes what a given seed drops.
    /// </summary>
    readonly ILookup<int, Entry> entriesForChannel;

    DropTable(string identifier, IEnumerable<Info> infos)
    {
        this.identifier = identifier;
        // Registered before its entries are built, so that a reference back to it finds it instead of recursing.
        dropTablesByIdentifier.Value[identifier] = this;
        // ToLookup runs at once, so all tables reachable from here are created before the
        // constructor returns. In a cycle, an inner table may hold a reference to this one while
        // this field is still null, so nothing may draw during construction.
        entriesForChannel = infos.ToLookup(info => info.channel, Entry.CreateEntry);
    }

    static ILookup<string, Info> infosForIdentifier => LoadedInfos.Value ??=
        new CsvFile(World.Current.Platform.Package, TablePath).ReflectToFields<Info>().ToLookup(info => info.dropTableIdentifier);

    IEnumerable<Entry> AllEntries => entriesForChannel.SelectMany(channel => channel);

    public static DropTable? GetOrDefault(string? dropTableIdentifier, bool verbose)
    {
        // The Contains test matters because a lookup answers an unknown key with an empty
        // sequence, which would otherwise be built and cached as a table without entries.
        if (!string.IsNullOrEmpty(dropTableIdentifier) && infosForIdentifier.Contains(dropTableIdentifier))
            return GetOrCreateDropTable(dropTableIdentifier, infosForIdentifier[dropTableIdentifier]);
        if (verbose)
        {
            Log.Error(string.IsNullOrEmpty(dropTableIdentifier)
                ? "Drop-table-identifier is empty"
                : $"No info associated with drop-table-identifier {dropTableIdentifier}");
        }
        return null;
    }

    public static IEnumerable<string> GetAllDropTableIdentifiers() => infosForIdentifier.Select(table => table.Key);

    /// <summary>
    /// Both caches go together, since built tables hold entries made from the old rows. A table
    /// that a caller already holds keeps those entries.
    /// </summary>
    public static void ClearCache()
    {
        LoadedInfos.Value = null;
        dropTablesByIdentifier.Value.Clear();
    }

    /// <summary>
    /// The rows count only when the table is first built; a later call with other rows returns the
    /// cached table.
    /// </summary>
    public static DropTable GetOrCreateDropTable(string identifier, IEnumerable<Info> infos) =>
        dropTablesByIdentifier.Value.GetValueOrDefault(identifier) ?? new DropTable(identifier, infos);

    public Dictionary<string, long> GenerateRandomTerminalDrops(IDropRandom random)
    {
        Dictionary<string, long> quantities = [];
        GenerateRandomTerminalDrops(quantities, random);
        return quantities;
    }

    /// <summary>A broken table is logged and drops nothing at all.</summary>
    public void GenerateRandomTerminalDrops(Dictionary<string, long> quantities, IDropRandom random)
    {
        // The check covers referenced tables too and comes before the first draw, so a fault deep
        // in the tree leaves the quantities untouched instead of half filled.
        if (!IsSound())
            return;
        foreach (var channel in entriesForChannel)
        {
            // Scales a draw to the channel's total weight. With weights 1 and 3, a draw of 0.5
            // gives a threshold of 2; the running totals are 1 and then 4, so the second entry is
            // chosen.
            var threshold = channel.Aggregate(0f, (sum, entry) => sum + entry.info.weight) * (float)random.NextReal();
            var total = 0f;
            // The total grows as a side effect of the predicate, which FirstOrDefault runs in row
            // order and stops at the first match.
            channel.FirstOrDefault(entry => (total += entry.info.weight) >= threshold)?.GenerateRandomTerminalDrops(quantities, random);
        }
    }

    public HashSet<string> GetAllPossibleTerminalDrops()
    {
        HashSet<string> identifiers = [];
        GetAllPossibleTerminalDrops(identifiers);
        return identifiers;
    }

    public void GetAllPossibleTerminalDrops(HashSet<string> identifiers)
    {
        // Without this check, a cycle of references would recurse without end.
        if (!IsSound())
            return;
        foreach (var entry in AllEntries)
            entry.GetAllPossibleTerminalDrops(identifiers);
    }

    /// <exception cref="BrokenParametersException">A table that this one reaches has a cycle or a bad quantity range.</exception>
    public void CheckEntries(Stack<string>? path = null)
    {
        path ??= [];
        // The path holds the tables from the start down to the parent of this one. A stack lists
        // its newest element first, hence the Reverse: A to B and back to A reads "A -> B -> A".
        if (path.Contains(identifier))
            throw new BrokenParametersException($"Detected drop-table cycle: [ {string.Join(" -> ", path.Reverse())} -> {identifier} ]");
        path.Push(identifier);
        foreach (var entry in AllEntries)
        {
            var info = entry.info;
            // Zero is a valid quantity and equal ends give a fixed one: 0 to 0 passes, 3 to 2
            // throws.
            if (info.minQuantity < 0 || info.maxQuantity < info.minQuantity)
                throw new BrokenParametersException(
                    $"Drop-table entry {info} has invalid quantity range ({info.minQuantity}, {info.maxQuantity})");
            (entry as ReferenceEntry)?.dropTable.CheckEntries(path);
        }
        // Leaving the path again lets two branches share a table without being taken for a cycle.
        path.Pop();
    }

    /// <summary>
    /// Starts a new path each time, so names left on the stack by an exception cannot affect the
    /// next check.
    /// </summary>
    bool IsSound()
    {
        try
        {
            CheckEntries();
            return true;
        }
        catch (BrokenParametersException error)
        {
            Log.Error($"Drop-table \"{identifier}\" has invalid entries:\n{error.Message}");
            return false;
        }
    }
}
