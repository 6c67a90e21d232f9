namespace Emberglade.Playtest.Abuse;

/// <summary>
/// A <see cref="Newcomer"/> who is cut short in mid-move every so often, by a relaunch or by a <see cref="Monkey"/> that snatches the
/// mouse. Whatever has been spent, built or left half done, the campaign must go on.
/// </summary>
public sealed class Meddler
{
    const float MostSecondsInPeace = 45, ShareOfRelaunches = 0.25f;
    const int MostInputsInABurst = 200;

    /// <summary>The newcomer's moves assume a tidy village, so some of them miss.</summary>
    const int MostFumblesInATask = 40, InputsAfterAFumble = 5;

    readonly Player player;
    readonly Newcomer newcomer;
    readonly Monkey monkey;
    readonly Dice dice;
    DateTimeOffset? endOfPeace;
    int fumbles;

    public Meddler(Player player, int seed)
    {
        (this.player, newcomer, monkey, dice) = (player, new(player), new(player, seed), new(seed));

        // Only a claimed task brings on the next interruption, which could otherwise undo a lock by luck.
        newcomer.Claimed += _ =>
        {
            fumbles = 0;
            endOfPeace ??= player.Platform.Clock.GetUtcNow().AddSeconds(dice.Range(0, MostSecondsInPeace));
        };
        player.Stepped += _ =>
        {
            if (player.Platform.Clock.GetUtcNow() >= endOfPeace) throw new OperationCanceledException();
        };
    }

    bool IsOnlyAFumble => !newcomer.IsStuck && !player.Logged.Exists(entry => entry.IsError);

    public void PlayThrough(string tutorial) => PlayUntil(() => Account.instance.completedTutorials.Contains(tutorial));

    public void PlayUntil(Func<bool> isEnough)
    {
        Interrupt(dice.Range(1, MostInputsInABurst));
        while (!isEnough())
        {
            try { newcomer.PlayUntil(isEnough); }
            catch (OperationCanceledException)
            {
                if (dice.Value < ShareOfRelaunches) Relaunch();
                else Interrupt(dice.Range(1, MostInputsInABurst));
            }
            catch (PlaytestException) when (IsOnlyAFumble && ++fumbles < MostFumblesInATask)
            {
                Interrupt(InputsAfterAFumble);
            }
        }
    }

    void Relaunch()
    {
        endOfPeace = null;
        player.Restart(crashes: dice.Value < 0.5f);
    }

    void Interrupt(int inputs)
    {
        endOfPeace = null;
        player.World.Input.ReleaseAll();
        monkey.Play(inputs);
        player.Resize(1280, 720);
        newcomer.LoseTheThread();
    }
}
