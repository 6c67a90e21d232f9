/*
 * Runs the benchmarks whose type names match an optional filter and turns their verdicts into an
 * exit code. Run chooses them, and Passes prints each row as it is measured. A benchmark that
 * throws counts as failed, and the next still runs.
 */
namespace Emberglade.Tools.Commands;

/// <summary>Prints every benchmark's rows beside their budgets, and fails if one is over or cannot be measured.</summary>
sealed class BenchCommand : ICommand
{
    public string Usage => "bench [FILTER]";

    public int Run(string[] arguments)
    {
        var all = Discovery.All<IBenchmark>();
        var chosen = all.FindAll(benchmark => Discovery.Matches(benchmark.GetType().Name, arguments.FirstOrDefault() ?? ""));
        if (chosen.Count == 0) throw new UsageException("No benchmark matches.");
        // Count, unlike Any, goes on after a failure, so each chosen benchmark is measured.
        return chosen.Count(benchmark => !Passes(benchmark)) > 0 ? 1 : 0;
    }

    static bool Passes(IBenchmark benchmark)
    {
        try
        {
            bool passes = true;
            foreach (var row in benchmark.Measure())
            {
                Console.WriteLine(row);
                passes &= row.IsWithinBudget;
            }
            return passes;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"FAILED {benchmark.GetType().Name}: {exception}");
            return false;
        }
    }
}
