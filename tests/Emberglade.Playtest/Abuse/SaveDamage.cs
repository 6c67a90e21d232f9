/*
 * Damages the text of a sound save by a die seeded for each attempt, boots the game on it with a
 * fresh platform, and plays on past the next automatic save. SoundSave supplies the text and Try
 * runs one attempt: Spoil picks the damage, Launch waits for a verdict on the file, Check tests
 * what is left on disk. True means the save loaded, false that it was refused but kept; anything
 * else throws with the seed and the damage.
 */
using System.Text.Json.Nodes;

namespace Emberglade.Playtest.Abuse;

/// <summary>Spoils a saved game in one random way and checks that the game either plays on or says so and keeps the file.</summary>
public static class SaveDamage
{
    const string SaveName = SaveStateManager.PlayerFileName, AlertText = "could not be read";

    // The bulk of a save is its trees, which would otherwise take nearly every blow.
    const float ShareOfBlowsOnTrees = 0.1f;

    /// <summary>
    /// Raw JSON, spliced in without further quoting: 1e400 lands as a number too large for a
    /// double, "NaN" in its quotes as a string.
    /// </summary>
    static readonly string[] StrangeValues =
    [
        "null", "true", "\"\"", "\"Nobody\"", "[]", "{}", "[null]", "-1", "0", "99",
        "2147483647", "-2147483648", "1e30", "1e400", "\"NaN\"",
        "\"9999-12-31T23:59:59Z\"", "\"0001-01-01T00:00:00\"", "\"10675199.00:00:00\"", "\"00000000-0000-0000-0000-000000000000\"",
    ];

    /// <summary>The saved game of a village in which much is going on.</summary>
    public static string SoundSave()
    {
        using var player = Player.In(Situations.BusyLateGame);
        player.Minimise();
        return player.Platform.Data.ReadText(SaveName);
    }

    /// <returns>Whether the spoiled game loaded.</returns>
    public static bool Try(string soundSave, int seed)
    {
        var (description, spoiled) = Spoil(soundSave, new Dice(seed));
        var platform = new TestPlatform();
        platform.Data.WriteText(SaveName, spoiled);
        try
        {
            using var player = Launch(platform);
            return Check(player, spoiled);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"Seed {seed} ({description}): {failure.Message}");
        }
    }

    // Whatever is logged while the file is being read is the game's report on it. Errors after that are faults.
    static Player Launch(TestPlatform platform)
    {
        var player = new Player(_ => { }, platform);
        player.Tolerating("", () =>
        {
            GameContent.Boot(player.World, new GameSettings());
            // A refused file ends the wait through the alert, since isLoaded may stay false. Has
            // comes first because the manager may not exist yet.
            player.WaitUntil(() => PerWorld.Has<SaveStateManager>()
                && (SaveStateManager.instance.isLoaded || player.Sees(AlertText)), seconds: 10);
        });
        player.WaitUntil(() => !LevelLoader.isLoading);
        return player;
    }

    static bool Check(Player player, string spoiled)
    {
        var data = player.Platform.Data;
        // Taken before New Game is tapped, which sets the same flag.
        bool hasLoaded = SaveStateManager.instance.isLoaded;
        player.Wait(SaveStateManager.secondsPerSave + 0.5f);
        if (!hasLoaded)
        {
            player.Tap("New Game");
            player.WaitUntil(() => SaveStateManager.instance.isLoaded);
            player.Wait(SaveStateManager.secondsPerSave + 0.5f);
        }
        // Searched by content, so the game may keep the refused file under another name.
        if (!hasLoaded && !data.List("*").Any(name => data.ReadText(name) == spoiled)) throw player.Failure("The unreadable file is gone.");
        if (Account.instance.accountType != Account.AccountType.Player || !data.Exists(SaveName) || data.ReadText(SaveName) == spoiled)
            throw player.Failure("The game goes on but saves nothing.");
        return hasLoaded;
    }

    static (string Description, string Text) Spoil(string save, Dice dice)
    {
        // The save must contain this key, or IndexOf gives -1 as the upper bound.
        int place =
            dice.Range(0, dice.Value < ShareOfBlowsOnTrees ? save.Length : save.IndexOf("\"treeSaveState\"", StringComparison.Ordinal));
        // One in ten cuts, three flip a bit, six spoil a member. Flipping bit 0 turns '4' into
        // '5', which still parses but holds a wrong value.
        return dice.Range(0, 10) switch
        {
            0 => ($"cut at {place}", save[..place]),
            < 4 => ($"bit flipped in {save[Math.Max(0, place - 30)..(place + 1)]}", save.Remove(place, 1)
                .Insert(place, $"{(char)(save[place] ^ (1 << dice.Range(0, 6)))}")),
            _ => SpoilMember(JsonNode.Parse(save)!, dice),
        };
    }

    static (string, string) SpoilMember(JsonNode root, Dice dice)
    {
        const string Marker = "spoiled member";
        // Indexes count positions, in objects as in arrays. The walk stops at a scalar, a null or
        // an empty container, or by chance at a fuller one.
        var (parent, index) = (root, dice.Range(0, Count(root)));
        while (parent[index] is { } child && Count(child) > 0 && dice.Value < 0.85f) (parent, index) = (child, dice.Range(0, Count(child)));

        // The marker gives even a null member a node to ask for its path, and a unique text to
        // swap for raw JSON: "level":"spoiled member" becomes "level":1e400.
        parent[index] = Marker;
        string path = parent[index]!.GetPath();
        if (parent is JsonObject record && dice.Value < 0.25f)
        {
            record.RemoveAt(index);
            return ($"{path} missing", root.ToJsonString());
        }
        string value = dice.Pick(StrangeValues);
        return ($"{path} = {value}", root.ToJsonString().Replace($"\"{Marker}\"", value, StringComparison.Ordinal));
    }

    static int Count(JsonNode node) => node switch { JsonObject record => record.Count, JsonArray list => list.Count, _ => 0 };
}
