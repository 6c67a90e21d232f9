/*
 * Matches the first argument against the first word of each command's usage and returns the chosen
 * command's exit code. With no match, or after a StartupException or UsageException has its
 * message printed, it lists the usages and returns 2.
 */
using System.Globalization;

namespace Emberglade.Tools;

/// <summary>Runs the command that the first argument names, or else lists them all.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        // Numbers are read and written alike whatever the machine's regional settings, on new
        // threads too.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var commands = Discovery.All<ICommand>();
        try
        {
            if (commands.Find(command => command.Usage.Split(' ')[0] == arguments.FirstOrDefault()) is { } chosen)
                return chosen.Run(arguments[1..]);
        }
        catch (Exception refusal) when (refusal is StartupException or UsageException)
        {
            Console.Error.WriteLine(refusal.Message);
        }
        Console.Error.WriteLine($"Commands:{string.Concat(commands.Select(command => $"\n  {command.Usage}"))}");
        return 2;
    }
}
