/*
 * Lets a Newcomer play a new game to its end and prints a row whenever it claims a task, then the
 * totals from its timesheet. The Claimed handler is attached before play begins, so the rows
 * appear as the game goes on and remain when a playtest failure ends the run early with exit code
 * 1.
 */
namespace Emberglade.Tools.Commands;

/// <summary>Plays the whole campaign and prints what each task took, to balance it by.</summary>
sealed class TimelineCommand : ICommand
{
    public string Usage => "timeline [--relaunch] [--tall] [SEED]";

    public int Run(string[] arguments)
    {
        // Words that are not numbers count as 0 and the largest value wins: "--tall 7" gives 0 and
        // 7, so the seed is 7. Without arguments the nullable Max is null, which becomes 0.
        var seed = arguments.Select(argument => int.TryParse(argument, out var number) ? number : 0).Max(number => (int?)number) ?? 0;
        using var player = Player.NewGame(seed: seed);
        if (arguments.Contains("--tall"))
            player.Resize(720, 1280);
        var newcomer = new Newcomer(player) { Relaunches = arguments.Contains("--relaunch"), WatchesForCover = true };
        // The column widths here repeat those of the rows below, so change them together.
        Console.WriteLine(
            $"{"at",6} {"played",7} {"waited",7}  {"wood",5} {"coin",5} {"stone",5} {"food",5} {"energy",6}  task (times in minutes)");
        newcomer.Claimed += task => Console.WriteLine(
            $"{task.ClaimedAt.TotalMinutes,6:0.0} {task.Played.TotalMinutes,7:0.0} {task.Waited.TotalMinutes,7:0.0}  {Has(Items.Wood),5} "
            + $"{Has(Items.Coin),5} {Has(Items.Stone),5} {Has(Items.Food),5} {player.Holds(Items.Energy),6}  {task.Title}");
        try
        {
            newcomer.PlayToTheEnd();
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        var tasks = newcomer.Timesheet.Tasks;
        var (played, waited) = (tasks.Sum(task => task.Played.TotalMinutes), tasks.Sum(task => task.Waited.TotalMinutes));
        Console.WriteLine($"{tasks.Count} tasks: {played:0} minutes played, {waited:0} waited");
        return 0;

        // The newcomer collects only when short, so what waits in the producer counts too.
        int Has(string item) => player.Holds(item)
            + Structure.structuresByGuid.Values.OfType<Producer>()
                .Where(producer => producer.itemIdentifier == item).Sum(producer => producer.Quantity());
    }
}
