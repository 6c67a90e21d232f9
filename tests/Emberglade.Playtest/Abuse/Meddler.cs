namespace Emberglade.Playtest.Abuse;

/// <summary>
/// A <see cref="Newcomer"/> from whom a <see cref="Monkey"/> snatches the mouse every so often. Whatever the monkey has spent, built or
/// left half done, the campaign must go on.
/// </summary>
public sealed class Meddler(Player player, int seed)
{
    const int MostTurnsInPeace = 60, MostInputsInABurst = 200;

    /// <summary>The newcomer's moves assume a tidy village, so some of them miss.</summary>
    const int MostFumblesInATask = 40, InputsAfterAFumble = 5;

    readonly Newcomer newcomer = new(player);
    readonly Monkey monkey = new(player, seed);
    readonly Dice dice = new(seed);
    int fumbles;

    public void PlayThrough(string tutorial) => PlayUntil(() => Account.instance.completedTutorials.Contains(tutorial));

    public void PlayUntil(Func<bool> isEnough)
    {
        newcomer.Claimed += _ => fumbles = 0;
        while (!isEnough())
        {
            Interrupt(dice.Range(1, MostInputsInABurst));

            // The monkey waits for some progress, so that it cannot undo a lock by luck, nor spend all that is being saved up.
            int goal = newcomer.Timesheet.Tasks.Count + 1, turns = dice.Range(0, MostTurnsInPeace);
            Behave(() => isEnough() || newcomer.Timesheet.Tasks.Count >= goal && turns-- <= 0);
        }
    }

    void Interrupt(int inputs)
    {
        monkey.Play(inputs);
        player.Resize(1280, 720);
        newcomer.LoseTheThread();
    }

    void Behave(Func<bool> isEnough)
    {
        while (!isEnough())
        {
            try { newcomer.PlayUntil(isEnough); }
            catch (PlaytestException) when (!player.Logged.Exists(entry => entry.IsError) && !newcomer.IsStuck && ++fumbles < MostFumblesInATask)
            {
                Interrupt(InputsAfterAFumble);
            }
        }
    }
}
