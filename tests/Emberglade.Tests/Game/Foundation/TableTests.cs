/*
 * Exercises CSV tables and the drop tables built on them. Read writes text into the test player's
 * data folder and opens it as a CsvFile, so parsing, saving and error messages all go through the
 * same storage the game uses. Roll builds on this by writing a drop table, looking up the entry T
 * and rolling it with a FixedRandom, which makes the outcome depend on the rows and one chosen
 * number.
 */
using System.Globalization;

namespace Emberglade.Tests.Game.Foundation;

public sealed class TableTests : EmptySceneTest
{
    const string DropColumns =
        "dropTableIdentifier,channel,weight,terminalOrDropTableIdentifier,minQuantity,maxQuantity\nstring,int,float,string,int,int\n";

    /// <summary>
    /// Row 0 covers quoting and mixed-case TRUE. Row 1 is all blanks, which read as the default of
    /// each column's type and are written back as 0 and False, with the blank string staying blank.
    /// </summary>
    [Fact]
    public void ATableSurvivesWritingAndReadingInAnyLocale()
    {
        // German writes 1.5 as 1,5, so any parsing or formatting that follows the current culture
        // would misread the ratio or add a stray column separator.
        CultureInfo.CurrentCulture = new("de-DE");
        var table = Read("name,ratio,count,on\nstring,\"double\",long,bool\n\"a,\"\"b\"\"\",1.5,7,TRUE\n,,,\n");
        Assert.Equal(["a,\"b\"", 1.5, 7L, true], table.rows[0].entries);
        Assert.Equal(["", 0.0, 0L, false], table.rows[1].entries);

        table.Save("copy.csv");
        Assert.Equal("name,ratio,count,on\nstring,double,long,bool\n\"a,\"\"b\"\"\",1.5,7,True\n,0,0,False\n",
            player.Platform.Data.ReadText("copy.csv"));
    }

    /// <summary>
    /// Rows and columns are counted from zero and the two header rows count too, so the first data
    /// row is reported as row 2.
    /// </summary>
    [Theory]
    [InlineData("a", "missing column-name or column-type rows!")]
    [InlineData("a,\nint,int", "column-name 1 is empty!")]
    [InlineData("a,b\nint", "column-type row is the wrong length!")]
    [InlineData("a\ndate", "column 0 name a type date unrecognized!")]
    [InlineData("a\nint\n1,2", "row :2 is the wrong length!")]
    [InlineData("a\nint\nx", "row :2 column 0 name a type int value x couldn't be parsed!")]
    [InlineData("a\nstring\n\"", "row :2 column 0 name a type string value \" couldn't be parsed!")]
    public void AMalformedTableSaysWhere(string text, string problem) =>
        Assert.Equal($"CSV table.csv {problem}", Assert.Throws<FormatException>(() => Read(text)).Message);

    [Fact]
    public void RecordsWarnOfStrayColumnsAndRefuseValuesThatDoNotFit()
    {
        // A column that the record lacks costs only a logged warning, and the record is still
        // filled.
        Assert.Equal(3, Read("channel,note\nint,string\n3,x").ReflectToFields<DropTable.Info>().Single().channel);
        Assert.Contains(player.Logged, entry => entry.Message.EndsWith("has extra columns: note", StringComparison.Ordinal));
        Assert.Contains("row :2 value [x] of type String isn't assignable",
            Assert.Throws<ArgumentException>(() => Read("channel\nstring\nx").ReflectToFields<DropTable.Info>()).Message);
    }

    /// <summary>
    /// With weights 1 and 3 the total is 4, so wood owns the share up to and including 0.25 and
    /// 0.26 falls to gem. When the weights are all zero the first entry wins. A zero quantity or a
    /// blank identifier yields nothing. In the last case U is dropped twice at 5 wood each, and
    /// channel 1 adds 1, giving 11.
    /// </summary>
    [Theory]
    [InlineData("T,0,1,wood,1,1\nT,0,3,gem,1,1", 0.25, "wood 1")]
    [InlineData("T,0,1,wood,1,1\nT,0,3,gem,1,1", 0.26, "gem 1")]
    [InlineData("T,0,0,wood,1,1\nT,0,0,gem,1,1", 0.9, "wood 1")]
    [InlineData("T,0,1,wood,0,0\nT,1,1,,1,1", 0.5, "")]
    [InlineData("T,0,1,U,2,2\nT,1,1,wood,1,1\nU,0,1,wood,3,5", 0.5, "wood 11")]
    public void EachChannelDropsOneEntryByWeight(string rows, double real, string drops) => Assert.Equal(drops, Roll(rows, real));

    [Theory]
    [InlineData("T,0,1,wood,1,1\nT,1,1,U,1,1\nU,0,1,T,1,1", "Detected drop-table cycle: [ T -> U -> T ]")]
    [InlineData("T,0,1,wood,2,1", "has invalid quantity range (2, 1)")]
    public void ABrokenDropTableDropsNothing(string rows, string error) => player.ExpectError(error, () => Assert.Empty(Roll(rows, 0)));

    [Fact]
    public void TheShippedDropTableIsSound()
    {
        var chest = DropTable.GetOrDefault("chest", verbose: true)!;
        Assert.Equal(["coin", "gem", "stone", "wood"], chest.GetAllPossibleTerminalDrops().Order());
        Assert.InRange(chest.GenerateRandomTerminalDrops(new SeededDropRandom(1))["coin"], 10, 30);
    }

    CsvFile Read(string text)
    {
        player.Platform.Data.WriteText("table.csv", text);
        return new CsvFile(player.Platform.Data, "table.csv");
    }

    /// <summary>
    /// Package is pointed at the data folder before the lookup, so the table is found among files
    /// the test can write.
    /// </summary>
    string Roll(string rows, double real)
    {
        (player.Platform.Package = player.Platform.Data).WriteText(DropTable.TablePath, DropColumns + rows);
        var drops = DropTable.GetOrDefault("T", verbose: true)!.GenerateRandomTerminalDrops(new FixedRandom(real));
        return string.Join(", ", drops.Select(drop => $"{drop.Key} {drop.Value}"));
    }

    sealed class FixedRandom(double real) : IDropRandom
    {
        public double NextReal() => real;

        /// <summary>
        /// Returning the top of the range makes quantities predictable: a range of 3 to 5 gives 5.
        /// </summary>
        public int NextInteger(int lowest, int highest) => highest;
    }
}
