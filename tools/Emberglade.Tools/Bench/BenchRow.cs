using System.Diagnostics;

namespace Emberglade.Tools.Bench;

/// <summary>A measurement beside its budget, which is the most that it may be unless <see cref="IsFloor"/>.</summary>
sealed record BenchRow(string Name, double Value, double Budget, string Unit)
{
    public bool IsFloor { get; init; }

    public bool IsWithinBudget => IsFloor ? Value >= Budget : Value <= Budget;

    /// <summary>The median time of an action on the wall clock, in milliseconds, after as many runs again to warm up.</summary>
    public static double Milliseconds(Action action, int runs = 30) => Median(action, runs, WallMilliseconds);

    /// <summary>
    /// The median processor time that an action takes on this thread, in milliseconds, after as many runs again to warm up. Other
    /// programs on the machine hardly change it, but work that the action hands to other threads is not counted.
    /// </summary>
    public static double CpuMilliseconds(Action action, int runs = 30) => Median(action, runs, ThreadClock.Milliseconds);

    /// <summary>
    /// The median processor time that an action takes on this thread, timed in turn with the reference so that both see the same
    /// machine, and brought to an idle machine's milliseconds by how much slower the reference ran: a busy machine slows even one
    /// thread's own work, through the processor's speed and what its cores share. The action runs as many times again to warm up,
    /// and the reference once before every <paramref name="perReference"/> runs.
    /// </summary>
    public static double CpuMillisecondsOverReference(Action action, ReferenceWork reference, int runs = 30, int perReference = 1)
    {
        for (int i = 0; i < runs; i++) action();
        var (times, references) = (new double[runs], new List<double>(runs / perReference + 1));
        for (int i = 0; i < runs; i++)
        {
            if (i % perReference == 0) references.Add(reference.Sample());
            times[i] = ThreadClock.Milliseconds(action);
        }
        double slowdown = ReferenceWork.Slowdown(Median([.. references])), time = Median(times);
        Console.WriteLine($"  {time:0.####} ms of thread CPU time, beside a reference {slowdown:F2} times as slow as when idle");
        return time / slowdown;
    }

    static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    static double Median(Action action, int runs, Func<Action, double> measure)
    {
        double[] times = [.. Enumerable.Range(0, runs * 2).Select(_ => measure(action)).Skip(runs).Order()];
        return times[runs / 2];
    }

    static double WallMilliseconds(Action action)
    {
        long started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>The mean bytes that an action allocates on this thread.</summary>
    public static double BytesAllocated(Action action, int runs = 100)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++) action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }

    public override string ToString() =>
        $"{Name,-96} {Value,10:#,0.##} {(IsFloor ? ">=" : "<=")} {Budget,-8:#,0.##} {Unit,-8} {(IsWithinBudget ? "ok" : "OVER")}";
}
