namespace Emberglade.Tools.Bench;

/// <summary>Some rows of the bench's table. Writing the class is enough to add them.</summary>
interface IBenchmark
{
    IEnumerable<BenchRow> Measure();
}
