namespace Emberglade.Playtest.Abuse;

/// <summary>
/// Taps, drags, types, resizes, minimises and restarts at random. It fails on a logged error, a quantity below zero, or a screen
/// that nothing changes any more. The same seed plays the same game.
/// </summary>
public sealed class Monkey
{
    const int MostInputsWithoutAnswer = 500, InputsPerLook = 5;

    /// <summary>
    /// The error that a worker reports at every step while it waits at its structure for a builder, which quick taps bring about
    /// by paying for two builds while one builder was free.
    /// </summary>
    const string BuildsAwaitingABuilder = "no available BuilderSlot";

    static readonly string[] Words = ["Pip", "", " ", "<color=red>", "{0}", "</b>{", "🐉🔥", "İıß", "2030-05-06T10:00:00Z", new('W', 200)];
    static readonly (int Width, int Height)[] Windows = [(1280, 720), (1920, 1080), (1024, 768), (720, 1280), (400, 300)];

    readonly Player player;
    readonly Dice dice;
    readonly (int Weight, Action Act)[] habits;
    int inputsMade;

    public Monkey(Player player, int seed)
    {
        (this.player, dice) = (player, new Dice(seed));
        habits =
        [
            (600, TapAButton), (300, TapSomethingInTheWorld), (400, () => player.TapAt(AnyPoint())), (60, TapTwiceInAFrame),
            (200, () => player.Drag(AnyPoint(), AnyPoint(), dice.Range(0.05f, 0.5f))), (100, Flick),
            (60, () => player.Wheel(dice.Range(-4, 5), AnyPoint())),
            (15, () => player.Pinch(dice.Range(50f, 500), dice.Range(50f, 500), frames: 4)),
            (60, UseTheKeyboard), (150, () => player.Wait(dice.Range(0.1f, 2))), (10, () => player.SkipTime(AWhile())),
            (6, Resize), (6, () => player.Minimise(AWhile())), (1, () => player.Restart(AWhile(), crashes: dice.Value < 0.5f)),
        ];
    }

    /// <summary>Early, middle and late in the game.</summary>
    public static IReadOnlyList<(string Name, Situation Situation)> Villages =>
        [("early", Situations.Campaign), ("middle", Situations.BusyMidGame), ("late", Situations.BusyLateGame)];

    /// <summary>The seed also chooses the village.</summary>
    public static void Play(int seed, int inputs)
    {
        var (name, situation) = Villages[seed % Villages.Count];
        Play(Player.In(situation, seed: seed), $"{name} village", seed, inputs);
    }

    /// <summary>The seed also chooses the save.</summary>
    public static void Play(IReadOnlyList<CampaignSave> saves, int seed, int inputs)
    {
        var save = new Dice(seed).Pick(saves);
        Play(save.Resume(seed), $"after \"{save.Name}\"", seed, inputs);
    }

    public void Play(int inputs) => player.Tolerating(BuildsAwaitingABuilder, () =>
    {
        var (view, unanswered) = ("", 0);
        for (int input = 0; input < inputs; input++, inputsMade++)
        {
            Act();
            if (input % InputsPerLook != 0) continue;
            (view, unanswered) = View() is var seen && seen == view ? (view, unanswered + InputsPerLook) : (seen, 0);
            if (unanswered > MostInputsWithoutAnswer) throw player.Failure("The screen has stopped taking input.");
        }
    });

    static void Play(Player player, string start, int seed, int inputs)
    {
        using (player)
        {
            player.FramesPerSecond = seed % 2 == 0 ? 20 : 45;
            var monkey = new Monkey(player, seed);
            try { monkey.Play(inputs); }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"Seed {seed} ({start}) failed at input {monkey.inputsMade}: {failure.Message}");
            }
        }
    }

    void Act()
    {
        int roll = dice.Range(0, habits.Sum(habit => habit.Weight));
        habits.First(habit => (roll -= habit.Weight) < 0).Act();
        foreach (var (item, quantity) in Account.instance.inventory.itemQuantitiesByIdentifier)
            if (quantity < 0) throw player.Failure($"The player holds {quantity} {item}.");
        if (UIPanelStackManager.instance.activePanelStack.Find(panel => !panel.IsActive()) is { } closed)
            throw player.Failure($"{closed.Host.Name} is closed but counts as open.");
    }

    // Digits are left out because countdowns run on even behind a dead screen.
    string View() => $"{Camera.FindMain()?.Host.Position} {player.Shown<Button>().Count} "
        + string.Concat(string.Concat(player.Texts).Where(char.IsLetter));

    Vector2 AnyPoint() => player.World.ScreenSize * new Vector2(dice.Value, dice.Value);

    TimeSpan AWhile() => TimeSpan.FromSeconds(dice.Pick([1, 20, 200, 5000, 200_000]));

    void TapAButton() =>
        player.TapAt(player.Shown<Button>() is [_, ..] buttons ? dice.Pick(buttons).Host.Rect.ScreenArea.Center : AnyPoint());

    void TapSomethingInTheWorld()
    {
        var window = Screen.Area;
        var points = Camera.FindMain() is not { } camera ? [] : Structure.structuresByGuid.Values
            .Where(structure => !structure.isPreview).Select(structure => structure.Host)
            .Concat(Dragon.dragonsByGuid.Values.SelectMany(dragon => dragon.Host.FindAllBelow<DragonView>()).Select(view => view.Host))
            .Select(thing => camera.WorldToScreen(thing.Position + Vectors.Up * 0.6f).XY()).Where(window.Contains).ToList();
        player.TapAt(points.Count > 0 ? dice.Pick(points) : AnyPoint());
    }

    void TapTwiceInAFrame()
    {
        for (int tap = 0; tap < 2; tap++)
        {
            player.World.Input.Press(player.Hand);
            player.World.Input.Release(player.Hand);
        }
        player.Step(4);
    }

    void Flick()
    {
        // The waffle toss has no way out but three catches, which blind flicks seldom make. The other taps drop the waffle
        // and keep it out of the hand most of the time, so the flick waits for it to come back rather than go blind.
        if (player.World.FindAll<DragonFeedingInputController>() is [{ doneFeeding: false } thrower])
        {
            player.WaitUntil(() => thrower.IsReady || thrower.doneFeeding);
            if (thrower.IsReady) player.FlickWaffle(dice.Value < 0.7f ? 27 : dice.Range(15f, 40));
            return;
        }
        var start = player.World.ScreenSize * new Vector2(0.5f, dice.Range(0.15f, 0.5f));
        player.Drag(start, start + new Vector2(0, dice.Range(0.1f, 0.45f) * Screen.Height), seconds: 0.15f);
    }

    void UseTheKeyboard()
    {
        if (player.World.Input.WantsText && dice.Value < 0.7f) player.Type(dice.Pick(Words));
        else player.Hold(dice.Pick([Key.W, Key.A, Key.S, Key.D, Key.Enter, Key.Escape, Key.Backspace, Key.Space]), dice.Range(0.05f, 0.5f));
    }

    void Resize()
    {
        var (width, height) = dice.Pick(Windows);
        player.Resize(width, height);
    }
}
