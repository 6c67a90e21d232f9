namespace Emberglade.Tools.Workshop;

/// <summary>Some rows of the bench's table. Writing the class is enough to add them.</summary>
interface IBenchmark
{
    IEnumerable<BenchRow> Measure();
}
