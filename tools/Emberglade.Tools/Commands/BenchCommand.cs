using System.Globalization;

namespace Emberglade.Tools.Commands;

/// <summary>Prints every benchmark's rows beside their budgets, and fails if one is over or cannot be measured.</summary>
sealed class BenchCommand : ICommand
{
    public string Usage => "bench [FILTER] [--frame MS]";

    public int Run(string[] arguments)
    {
        var all = Discovery.All<IBenchmark>();
        if (arguments is [.. var rest, "--frame", var budget])
        {
            all.OfType<DrawingBench>().Single().FrameBudgetMilliseconds = ParseMilliseconds(budget);
            arguments = rest;
        }

        var chosen = all.FindAll(benchmark => Discovery.Matches(benchmark.GetType().Name, arguments.FirstOrDefault() ?? ""));
        if (chosen.Count == 0) throw new UsageException("No benchmark matches.");
        return chosen.Count(benchmark => !Passes(benchmark)) > 0 ? 1 : 0;
    }

    static double ParseMilliseconds(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out double value) && value > 0
        ? value : throw new UsageException($"{text} is not a number of milliseconds.");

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
