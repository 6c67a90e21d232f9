using System.Diagnostics;

namespace Emberglade.Tools.Bench;

/// <summary>A measurement beside its budget, which is the most that it may be unless <see cref="IsFloor"/>.</summary>
sealed record BenchRow(string Name, double Value, double Budget, string Unit)
{
    public bool IsFloor { get; init; }

    public bool IsWithinBudget => IsFloor ? Value >= Budget : Value <= Budget;

    /// <summary>The median time of an action, in milliseconds, after as many runs again to warm up.</summary>
    public static double Milliseconds(Action action, int runs = 30)
    {
        double[] times = [.. Enumerable.Range(0, runs * 2).Select(_ =>
        {
            long started = Stopwatch.GetTimestamp();
            action();
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }).Skip(runs).Order()];
        return times[runs / 2];
    }

    /// <summary>The mean bytes that an action allocates on this thread.</summary>
    public static double BytesAllocated(Action action, int runs = 100)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++) action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }

    public override string ToString() =>
        $"{Name,-68} {Value,10:#,0.##} {(IsFloor ? ">=" : "<=")} {Budget,-8:#,0.##} {Unit,-8} {(IsWithinBudget ? "ok" : "OVER")}";
}
