/*
 * Turns the rows of a drop table into entries that can drop. CreateEntry picks one of three kinds
 * by the row's target, and the table later calls the entry that a channel's draw has chosen. A
 * TerminalEntry adds to the dictionary passed in, while a ReferenceEntry hands the same dictionary
 * on to its own table, so one collection gathers the drops of the whole tree.
 */
namespace Emberglade.Game.Foundation.Tables;

public sealed partial class DropTable
{
    /// <summary>One row of the file; the fields are its columns.</summary>
    public sealed class Info
    {
        public string dropTableIdentifier = "";
        public int channel;
        /// <summary>
        /// Relative to the other entries of the same channel: weights 3 and 1 give chances of 75%
        /// and 25%.
        /// </summary>
        public float weight;

        /// <summary>Another table, an item, or empty for nothing.</summary>
        public string terminalOrDropTableIdentifier = "";

        /// <summary>The inclusive range of an item's quantity, or of the rolls of another table.</summary>
        public int minQuantity, maxQuantity;

        public override string ToString() =>
            $"{{ dropTableIdentifier: {dropTableIdentifier}, channel: {channel}, "
            + $"terminalOrDropTableIdentifier: {terminalOrDropTableIdentifier} }}";
    }

    /// <summary>Anything that can drop items.</summary>
    public interface IEntry
    {
        void GenerateRandomTerminalDrops(Dictionary<string, long> quantities, IDropRandom random);

        void GetAllPossibleTerminalDrops(HashSet<string> identifiers);
    }

    abstract class Entry(Info info) : IEntry
    {
        public readonly Info info = info;

        /// <summary>
        /// A table identifier wins over an item of the same name, because the lookup is asked
        /// first. Building a reference also builds the table behind it, and so on down the tree.
        /// </summary>
        public static Entry CreateEntry(Info info) => info.terminalOrDropTableIdentifier switch
        {
            "" => new EmptyEntry(info),
            var target when infosForIdentifier.Contains(target) =>
                new ReferenceEntry(info, GetOrCreateDropTable(target, infosForIdentifier[target])),
            var target => new TerminalEntry(info, target),
        };

        public virtual void GenerateRandomTerminalDrops(Dictionary<string, long> quantities, IDropRandom random) { }

        public virtual void GetAllPossibleTerminalDrops(HashSet<string> identifiers) { }

        /// <summary>
        /// The table has passed CheckEntries before an entry is asked to drop, so the range is
        /// neither negative nor reversed here.
        /// </summary>
        protected int Draw(IDropRandom random) => random.NextInteger(info.minQuantity, info.maxQuantity);
    }

    sealed class EmptyEntry(Info info) : Entry(info);

    sealed class ReferenceEntry(Info info, DropTable dropTable) : Entry(info)
    {
        public readonly DropTable dropTable = dropTable;

        public override void GenerateRandomTerminalDrops(Dictionary<string, long> quantities, IDropRandom random)
        {
            // Each roll draws anew in every channel of the other table, so a range of 2 to 2 gives
            // two independent results, not one result doubled. Zero rolls drop nothing.
            for (var rolls = Draw(random); rolls > 0; rolls--)
                dropTable.GenerateRandomTerminalDrops(quantities, random);
        }

        public override void GetAllPossibleTerminalDrops(HashSet<string> identifiers) => dropTable.GetAllPossibleTerminalDrops(identifiers);
    }

    sealed class TerminalEntry(Info info, string identifier) : Entry(info)
    {
        public override void GenerateRandomTerminalDrops(Dictionary<string, long> quantities, IDropRandom random)
        {
            // A draw of zero adds no key, so the result lists only items that dropped. Drops of
            // one item from several entries add up: 3 held and 2 drawn give 5.
            if (Draw(random) is > 0 and var quantity)
                quantities.AddOrUpdate(identifier, quantity, (_, held) => held + quantity);
        }

        public override void GetAllPossibleTerminalDrops(HashSet<string> identifiers) => identifiers.Add(identifier);
    }
}
