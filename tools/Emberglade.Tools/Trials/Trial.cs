using System.Collections.Concurrent;

namespace Emberglade.Tools.Trials;

/// <summary>A command that runs many seeded rounds side by side and lists the different ways in which they failed.</summary>
abstract class Trial(string name, int usualRounds) : ICommand
{
    public string Usage => $"{name} [ROUNDS] [FIRST-SEED]";

    protected virtual int RoundsAtOnce => Environment.ProcessorCount;

    public int Run(string[] arguments)
    {
        int rounds = Number(arguments, 0, usualRounds), firstSeed = Number(arguments, 1, 1);
        ConcurrentBag<string> outcomes = [];
        ConcurrentQueue<string> failures = [];
        Parallel.For(firstSeed, firstSeed + rounds, new() { MaxDegreeOfParallelism = RoundsAtOnce }, seed =>
        {
            try { outcomes.Add(Round(seed)); }
            catch (PlaytestException failure) { failures.Enqueue(failure.Message); }
        });

        foreach (var alike in failures.GroupBy(Symptom)) Console.WriteLine($"{alike.Count()} like this: {alike.First()}\n");
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome)) Console.WriteLine($"{count} {outcome}");
        Console.WriteLine($"{failures.Count} failed");
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>Says how the round ended, or throws a <see cref="PlaytestException"/> that names the seed.</summary>
    protected abstract string Round(int seed);

    // The top of the stack tells faults apart; a failure without one is known by the end of its first line.
    static string Symptom(string failure)
    {
        var lines = failure.Split('\n');
        return Array.Find(lines, line => line.Contains(" at Emberglade.Game", StringComparison.Ordinal)) ?? lines[0].Split(": ")[^1];
    }

    static int Number(string[] arguments, int index, int usual) =>
        index >= arguments.Length ? usual
        : int.TryParse(arguments[index], out int number) ? number
        : throw new UsageException($"{arguments[index]} is not a number.");
}
