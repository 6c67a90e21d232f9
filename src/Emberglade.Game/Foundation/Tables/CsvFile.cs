/*
 * Reads a whole CSV in the constructor: the two header lines give the columns, and each later line
 * becomes a Row of values parsed by its columns' types. One table of parsers and unparsers, keyed
 * by type name, serves both reading and Save. ReflectToFields turns the rows into objects by
 * matching column names to field names. A Row finds its values through the column index of the
 * CsvFile that made it, so it depends on that object.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Emberglade.Game.Foundation.Tables;

/// <summary>A table of typed values: a line of column names, a line of column types, then a line for each row.</summary>
public sealed partial class CsvFile
{
    /// <summary>One line of data.</summary>
    public sealed class Row(CsvFile csvFile, object?[] entries)
    {
        public readonly object?[] entries = entries;

        /// <summary>
        /// An unknown column name throws KeyNotFoundException. A value set here is not checked, so
        /// the caller must supply one of the column's type.
        /// </summary>
        public object? this[string columnName]
        {
            get => entries[csvFile.indexForColumnName[columnName]];
            set => entries[csvFile.indexForColumnName[columnName]] = value;
        }

        /// <summary>
        /// Pairs names with values by position, and so keeps the column order.
        /// </summary>
        public OrderedDictionary<string, object?> GetMappings() =>
            new(csvFile.columnNameAndTypes.Zip(entries, (column, entry) => KeyValuePair.Create(column.Name, entry)));
    }

    const string QUOTE = "\"", ESCAPED_QUOTE = "\"\"";
    const int HeaderLines = 2;

    static readonly char[] CHARACTERS_THAT_MUST_BE_QUOTED = [',', '"', '\n'];

    /// <summary>
    /// A new column type needs only an entry here, since header checking, parsing and unparsing all
    /// look types up in this table.
    /// </summary>
    static readonly Dictionary<string, (Func<string, object> Parse, Func<object, string> Unparse)> parserAndUnparserForCsvColumnType = new()
    {
        ["bool"] = Scalar<bool>(),
        ["int"] = Scalar<int>(),
        ["long"] = Scalar<long>(),
        ["float"] = Scalar<float>(),
        ["double"] = Scalar<double>(),
        ["string"] = (Unescape, value => Escape((string)value)),
    };

    public readonly string fileName;
    public readonly (string Name, string Type)[] columnNameAndTypes;
    public readonly List<Row> rows = [];

    readonly IFolder folder;
    /// <summary>
    /// Filled by ReadColumns, which must therefore run before a row is read by name.
    /// </summary>
    readonly Dictionary<string, int> indexForColumnName = [];

    /// <exception cref="FormatException">The message names the path, the line and the column.</exception>
    public CsvFile(IFolder folder, string path)
    {
        this.folder = folder;
        fileName = Path.GetFileNameWithoutExtension(path);
        var lines = LinesOf(folder.ReadText(path));
        if (lines.Count < HeaderLines)
            throw new FormatException($"CSV {path} missing column-name or column-type rows!");
        columnNameAndTypes = ReadColumns(path, rowToEntrySplitter.Split(lines[0]), rowToEntrySplitter.Split(lines[1]));
        // Rows are numbered from zero with the headers counted, so the first row of data is
        // reported as row 2. A blank line is not skipped: it splits into one empty text, which
        // fits only a table of one column.
        for (var line = HeaderLines; line < lines.Count; line++)
            rows.Add(ReadRow($"CSV {path} row :{line}", rowToEntrySplitter.Split(lines[line])));
    }

    /// <summary>A comma separates only when an even number of quotation marks follows it.</summary>
    [GeneratedRegex(",(?=(?:[^\"]*\"[^\"]*\")*[^\"]*$)")]
    private static partial Regex rowToEntrySplitter { get; }

    public static object ParseEntry(string type, string entry) => parserAndUnparserForCsvColumnType.TryGetValue(type, out var column)
        ? column.Parse(entry)
        : throw new NotSupportedException($"Couldn't convert entry {entry} of csv-column-type \"{type}\"");

    /// <summary>
    /// Null becomes an empty field, which a scalar column reads back as its default and not as
    /// null.
    /// </summary>
    public static string UnparseEntry(string type, object? value) => parserAndUnparserForCsvColumnType.TryGetValue(type, out var column)
        ? value is null ? "" : column.Unparse(value)
        : throw new NotSupportedException($"Couldn't un-convert object {value} of csv-column-type \"{type}\"");

    /// <summary>
    /// A text such as 5" nail has its mark doubled and is then wrapped, giving "5"" nail", while
    /// plain text is returned as it is.
    /// </summary>
    public static string Escape(string text) =>
        text.IndexOfAny(CHARACTERS_THAT_MUST_BE_QUOTED) < 0 ? text : QUOTE + text.Replace(QUOTE, ESCAPED_QUOTE) + QUOTE;

    /// <summary>
    /// Splitting leaves the outer quotation marks on a field, so they come off here before the
    /// doubled ones inside are made single.
    /// </summary>
    public static string Unescape(string text) =>
        text.StartsWith('"') && text.EndsWith('"') ? text[1..^1].Replace(ESCAPED_QUOTE, QUOTE) : text;

    /// <summary>Writes the table into the folder that it was read from.</summary>
    public void Save(string filePath)
    {
        IEnumerable<IEnumerable<string>> lines =
        [
            columnNameAndTypes.Select(column => column.Name),
            columnNameAndTypes.Select(column => column.Type),
            .. rows.Select(row => columnNameAndTypes.Zip(row.entries, (column, entry) => UnparseEntry(column.Type, entry))),
        ];
        // The whole text is built before WriteText is called, so a value that cannot be unparsed
        // throws before anything is written. The last line ends in a newline too.
        folder.WriteText(filePath, string.Concat(lines.Select(fields => string.Join(',', fields) + "\n")));
    }

    /// <summary>One record for each row, with each column's value in the field of the same name.</summary>
    public List<T> ReflectToFields<T>() where T : class, new()
    {
        // ToDictionary throws on a repeated key, so only the first field of each name is kept.
        var fields = typeof(T).GetAllFields().DistinctBy(field => field.Name).ToDictionary(field => field.Name);
        // A mismatch of names only warns: extra columns are passed over below, and fields without
        // a column keep what the constructor of T gave them.
        WarnOf<T>("has extra columns", indexForColumnName.Keys.Except(fields.Keys));
        WarnOf<T>("is missing fields", fields.Keys.Except(indexForColumnName.Keys));

        List<T> records = [];
        foreach (var (index, row) in rows.Index())
        {
            var record = new T();
            foreach (var (name, type) in columnNameAndTypes.Where(column => fields.ContainsKey(column.Name)))
            {
                try
                {
                    // SetValue throws ArgumentException when the value does not fit the field's
                    // type, and the handler adds where in the table it happened.
                    fields[name].SetValue(record, row[name]);
                }
                catch (ArgumentException error)
                {
                    // Adding HeaderLines to the index gives the same row number that the
                    // constructor reports.
                    throw new ArgumentException(
                        $"CSV {fileName} column \"{name}\" of csv-column-type \"{type}\" row :{index + HeaderLines} "
                        + $"value [{row[name] ?? "(null)"}] of type {row[name]?.GetType().Name ?? "(null)"} isn't assignable to field "
                        + $"\"{typeof(T).FullName}.{name}\" of type {fields[name].FieldType.Name}", error);
                }
            }
            records.Add(record);
        }
        return records;
    }

    /// <summary>
    /// An empty field reads as the type's default, 0 or false. The invariant culture keeps the
    /// decimal mark a point on every machine; a decimal comma would split the field in two.
    /// </summary>
    static (Func<string, object>, Func<object, string>) Scalar<T>() where T : struct, IParsable<T> =>
    (
        entry => entry.Length == 0 ? default(T) : T.Parse(entry, CultureInfo.InvariantCulture),
        value => Convert.ToString(value, CultureInfo.InvariantCulture)!
    );

    static List<string> LinesOf(string text)
    {
        // ReadLine accepts both Windows and Unix line ends and returns no extra line after a final
        // one, so the newline that ends a saved table does not become a row.
        using var reader = new StringReader(text);
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    (string, string)[] ReadColumns(string path, string[] names, string[] quotedTypes)
    {
        foreach (var (index, name) in names.Index())
        {
            if (name.Length == 0)
                throw new FormatException($"CSV {path} column-name {index} is empty!");
            // One call both builds the index and detects a repeated name.
            if (!indexForColumnName.TryAdd(name, index))
                throw new FormatException($"CSV {path} column-name {index} repeats {name}!");
        }
        if (quotedTypes.Length != names.Length)
            throw new FormatException($"CSV {path} column-type row is the wrong length!");

        var types = Array.ConvertAll(quotedTypes, Unescape);
        // The first unknown type is found here, while its column can be named, so that no row is
        // parsed with a type that has no parser.
        var unknown = Array.FindIndex(types, type => !parserAndUnparserForCsvColumnType.ContainsKey(type));
        return unknown < 0
            ? [.. names.Zip(types)]
            : throw new FormatException($"CSV {path} column {unknown} name {names[unknown]} type {types[unknown]} unrecognized!");
    }

    Row ReadRow(string place, string[] texts)
    {
        // Values are matched to columns by position alone, so a row with a field too many or too
        // few is refused whole.
        if (texts.Length != columnNameAndTypes.Length)
            throw new FormatException($"{place} is the wrong length!");
        var entries = new object?[texts.Length];
        foreach (var (index, (name, type)) in columnNameAndTypes.Index())
        {
            try
            {
                // ReadColumns has vetted the types, so a failure here comes from the text, such as
                // letters or an overflow in an int column.
                entries[index] = ParseEntry(type, texts[index]);
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                throw new FormatException(
                    $"{place} column {index} name {name} type {type} value {texts[index]} couldn't be parsed!", error);
            }
        }
        return new Row(this, entries);
    }

    void WarnOf<T>(string mismatch, IEnumerable<string> names)
    {
        // Joining no names gives an empty text, so nothing is logged when columns and fields
        // agree.
        if (string.Join(", ", names) is { Length: > 0 } list)
            Log.Warning($"CSV {fileName} populating {typeof(T).FullName} {mismatch}: {list}");
    }
}
