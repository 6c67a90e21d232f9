/*
 * Turns game happenings into flat JSON objects and queues them. The Log methods join their own
 * member to the sender's fields and pass the array to Queue, which serializes it and adds it to
 * the storage given to Initialize. Nested data goes through Member first, so it travels as a JSON
 * string inside the outer object. Until Initialize has run, events are still built but not kept.
 * While the server address is empty, Queue also trims the oldest events.
 */
using System.Globalization;
using Newtonsoft.Json;
using Fields = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Emberglade.Game.Foundation.Analytics;

/// <summary>Builds the events that report what players do and queues them for the server.</summary>
public sealed partial class AnalyticsEventService : Component
{
    /// <summary>With no server nothing is ever acknowledged, so only this many of the newest events are kept.</summary>
    public const int QueueLimitWithoutServer = 200;

    /// <summary>
    /// Indexed by the integer value of DungeonLoadCustomEvent, so both lists must keep the same
    /// order: DungeonVisible is 9 and picks the tenth name, "dungeon_visible". A step inserted in
    /// only one of them would shift the names of those after it.
    /// </summary>
    static readonly string[] DungeonLoadSteps =
    [
        "tapped_start_dungeon", "loading_screen_started_loading", "loading_screen_action_during_load", "supergame_deactivate",
        "minigame_activate", "minigame_children_on_enable", "minigame_children_first_update", "dungeon_manager_start",
        "loading_screen_stop_loading", "dungeon_visible",
    ];

    /// <summary>
    /// Paired by position with HatchingInteractionCustomEvent in the same way: TappedToGiveApple is
    /// 4 and picks "tapped_to_give_apple".
    /// </summary>
    static readonly string[] HatchingSteps =
    [
        "tapped_hatch_button", "tapped_on_egg_first_time", "triggered_egg_hatch_animation", "showed_tap_to_give_apple_instructions",
        "tapped_to_give_apple", "showed_name_your_dragon_prompt", "tapped_on_name_prompt", "tapped_select_name", "tapped_confirm_name",
        "finished_selecting_name", "tapped_button_to_return_to_supergame",
    ];

    /// <summary>A base address: HTTPS, or HTTP to this machine. Empty sends nothing.</summary>
    [Authored] public string developmentServer = "", productionServer = "";

    [Authored] public float secondsBetweenEventResends = 10;
    [Authored] public bool shouldPrintCustomEvents;

    string game = "";
    string server = "";
    /// <summary>
    /// Null until Initialize, which is how Queue tells that there is nowhere to keep an event.
    /// </summary>
    IAnalyticsEventServiceStorage? storage;

    public static AnalyticsEventService instance => PerWorld.Get<AnalyticsEventService>();

    public bool isInitialized { get; private set; }

    public string playerID => World.Current.Platform.Device.Identifier;

    /// <summary>
    /// Any device kind other than Android is reported as "ios".
    /// </summary>
    public string os => World.Current.Platform.Device.Kind == DeviceKind.Android ? "android" : "ios";

    /// <summary>
    /// Whole seconds from the platform's clock, not from TimeKeeper, so a developer's time offset
    /// does not move event times.
    /// </summary>
    static int UnixTime => (int)World.Current.Platform.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// A value outside the list gives an empty string rather than an exception.
    /// </summary>
    public static string DungeonLoadCustomEventString(DungeonLoadCustomEvent step) => DungeonLoadSteps.ElementAtOrDefault((int)step) ?? "";

    public static string HatchingInteractionCustomEventString(HatchingInteractionCustomEvent step) =>
        HatchingSteps.ElementAtOrDefault((int)step) ?? "";

    /// <summary>The major version followed by the minor, which is padded to two digits: 1.5 gives 150.</summary>
    public static int ClientVersion(string version = Application.Version)
    {
        // Needs at least two parts and ignores those after the second, so "1.0.0" and "1.0" both
        // give 100.
        if (version.Split('.') is not [var major, var minor, ..])
        {
            Log.Error($"Invalid version string format: {version}");
            return 0;
        }
        // The minor is padded on the right, so "5" becomes "50" while "12" stays, and 1.12 gives
        // 112. A failed parse leaves number at 0, which is returned after the error is logged.
        if (!int.TryParse(major + minor.PadRight(2, '0'), CultureInfo.InvariantCulture, out var number))
            Log.Error("Cannot parse version string for avatarType");
        return number;
    }

    public void Initialize(string game, string server, IAnalyticsEventServiceStorage storage)
    {
        // The schema name, sent as the "game" field of later events.
        this.game = game;
        this.server = SafeServer(server);
        this.storage = storage;
        isInitialized = true;
    }

    public void LogPlayerIdentifier() =>
        Queue([.. Sender(), Member("player_identifiers_data", new { asid = AttributionSdk.instance.AdvertisingIdentifier })]);

    public void LogNewUser()
    {
        var device = World.Current.Platform.Device;
        var data = new
        {
            dev_name = device.Model.Contains("iPhone") || device.Model.Contains("iPad") ? "iPhone" : device.Model,
            dev_ver = device.Model,
            os_version = device.OperatingSystem,
            hw_udid = AttributionSdk.instance.AdvertisingIdentifier,
        };
        Queue([Member("new_user_data", data), .. Sender()]);
    }

    public void LogSession(int session) =>
        Queue([.. Sender(), Member("session_data", new { session_id = session, start = UnixTime, client_ver = ClientVersion() })]);

    /// <summary>Call as <c>LogCustomEvent("button", ("button_id", name))</c>. The fields keep their order.</summary>
    public void LogCustomEvent(string customEventType, params ReadOnlySpan<(string Name, object? Value)> supplementaryCustomFields)
    {
        // The two standard fields go in first. A supplementary field called "type" or "session_id"
        // would replace the value here and keep its position.
        Fields data = new() { ["type"] = customEventType, ["session_id"] = ISavedGame.instance.session };
        foreach (var (name, value) in supplementaryCustomFields)
            data[name] = value;
        // The event is wrapped in an array of one because the "events" member holds a list.
        var json = Queue([.. Sender(), Member("events", new[] { new { event_type = "custom", ts = UnixTime, event_data = data } })]);
        if (shouldPrintCustomEvents)
            Log.Info($"Logged custom event {json}");
    }

    public void LogCustomDungeonLoadEvent(DungeonLoadCustomEvent step, string subEvent = "") =>
        LogCustomEvent("dungeon_load_progress", ("dungeon_event", DungeonLoadCustomEventString(step)), ("sub_event", subEvent));

    public void LogCustomHatchingInteractionEvent(HatchingInteractionCustomEvent step) =>
        LogCustomEvent("hatching_interaction_event", ("hatching_interaction_event", HatchingInteractionCustomEventString(step)));

    public void LogPlayedDragonMinigameEvent(string dragonMinigameId) =>
        LogCustomEvent("played_dragon_minigame_event", ("played_dragon_minigame_event", dragonMinigameId));

    /// <summary>
    /// The first live copy registers itself; a later one destroys its own object, so the queue
    /// settings and storage stay with a single service.
    /// </summary>
    protected override void OnCreate() => this.BecomeInstanceOrVanish();

    /// <summary>A form field whose text is itself JSON.</summary>
    static KeyValuePair<string, object?> Member(string name, object value) => new(name, JsonConvert.SerializeObject(value));

    KeyValuePair<string, object?>[] Sender() => [new("game", game), new("player_id", playerID), new("os_name", os)];

    /// <summary>
    /// Returns the JSON even when nothing was stored, so that LogCustomEvent can print it. Two
    /// members with the same name would make the dictionary's constructor throw.
    /// </summary>
    string Queue(KeyValuePair<string, object?>[] members)
    {
        var json = JsonConvert.SerializeObject(new Fields(members));
        if (storage is null)
            return json;
        storage.AddUnacknowledgedEvent(new AnalyticsEvent(json));
        // The storage is asked again on each pass, so the count is current. A queue of 201 loses
        // its first, oldest event; a longer one, perhaps filled while a server was set, shrinks to
        // 200 in one call.
        while (server.Length == 0 && storage.GetUnacknowledgedEvents() is { Count: > QueueLimitWithoutServer } queue)
            storage.RemoveUnacknowledgedEvent(queue.First());
        return json;
    }
}
