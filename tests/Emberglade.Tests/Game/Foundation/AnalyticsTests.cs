/*
 * Runs the game's analytics against a loopback HTTP server and checks what is sent, queued and
 * reported. The nested Server records each form post and answers with whatever Status the test has
 * set, while Queued shows the events that the account still holds. Await bridges the two clocks,
 * stepping the player's world until the real network has answered. The remaining tests need no
 * server: they look at the queue, at the error raised for an address, or at values handed to the
 * attribution SDK.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Web;

namespace Emberglade.Tests.Game.Foundation;

public sealed class AnalyticsTests
{
    static IEnumerable<string> Queued => Account.instance.unacknowledgedEvents.Select(queued => queued.json);

    [Fact]
    public void EventsWaitInTheSaveUntilTheServerAcknowledgesThem()
    {
        using var server = new Server { Status = HttpStatusCode.NoContent };
        var situation = (Situations.NewVillage with { Settings = new() { AnalyticsServer = server.Address } }).InDevelopment();
        using var player = Player.In(situation, new TestPlatform { Network = new SocketsHttpHandler { UseProxy = false } });
        Await(player, () => !Queued.Any());
        // Sorted, because the order in which the three posts arrive is not part of the check.
        Assert.Equal(
            ["game player_id os_name player_identifiers_data", "game player_id os_name session_data",
                "new_user_data game player_id os_name"],
            server.Bodies.Select(body => string.Join(' ', HttpUtility.ParseQueryString(body).AllKeys)).Order());
        Assert.All(server.Bodies, body => Assert.Contains("game=emberglade_test&player_id=test-device&os_name=ios", body));

        server.Status = HttpStatusCode.InternalServerError;
        server.Bodies.Clear();
        player.ExpectError("Failure response: down", () =>
        {
            // The tap logs one button event. Its first post fails, and the ten seconds skipped
            // bring on a second try, so the error count goes from 1/1 to 1/2.
            player.Tap("Tasks");
            Await(player, () => player.Sees("Error <1/1>"));
            player.SkipTime(TimeSpan.FromSeconds(10));
            Await(player, () => player.Sees("Error <1/2>"));
        });
        Assert.Equal(2, server.Bodies.Count);
        Assert.Matches(
            """^\[{"event_type":"custom","ts":\d+,"event_data":{"type":"button","session_id":1,"button_id":".*quests"}}]$""",
            HttpUtility.ParseQueryString(server.Bodies.First())["events"]);

        server.Status = HttpStatusCode.NoContent;
        player.Restart(away: TimeSpan.FromMinutes(1));
        Await(player, () => !Queued.Any());
        // Bodies was not cleared after the failures: two refused posts and the one accepted after
        // the restart make three, which shows that the event outlived the session.
        Assert.Equal(3, server.Bodies.Count(body => body.Contains("button_id")));
    }

    [Fact]
    public void WithoutAServerOnlyTheNewestEventsAreKept()
    {
        using var player = Player.In(Situations.NewVillage);
        for (var number = 1; number <= 250; number++)
            AnalyticsEventService.instance.LogCustomEvent($"event {number}");
        // With 250 logged and event 51 at the front, the 50 before it were dropped from the old
        // end.
        Assert.Equal(AnalyticsEventService.QueueLimitWithoutServer, Queued.Count());
        Assert.Contains("event 51", Queued.First());
    }

    [Fact]
    public void ARemoteServerMustBeEncrypted()
    {
        using var player = Player.In(Situations.NewVillage);
        player.ExpectError("not an HTTPS address",
            () => AnalyticsEventService.instance.Initialize("game", "http://example.test", new AnalyticsEventServiceStorage()));
        player.Wait(1);
    }

    [Fact]
    public void OnlyANewPlayersCrashIsReported()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Restart(crashes: true);
        Assert.Single(Queued, json => json.Contains("unclean_shutdown_last_game_session"));
        player.Wait(3);
        player.Restart(crashes: true);
        Assert.Single(Queued, json => json.Contains("unclean_shutdown_last_game_session"));
    }

    /// <summary>
    /// The minor part fills at least two digits and a third part is ignored: 1.5 gives 1 and 50, so
    /// 150, while 1.12.3 gives 112.
    /// </summary>
    [Theory]
    [InlineData("1.5", 150)]
    [InlineData("1.12.3", 112)]
    [InlineData("2.123", 2123)]
    public void TheClientVersionJoinsMajorAndMinor(string version, int number) =>
        Assert.Equal(number, AnalyticsEventService.ClientVersion(version));

    [Fact]
    public void TheAttributionSecretNeverPrints()
    {
        var settings = new GameSettings { AttributionSecret = AppSecret.Parse("1-111-222-333-987654321") };
        using var player = Player.In(Situations.NewVillage with { Settings = settings });
        var started = AttributionSdk.instance.Started!;
        // Numbers leaves out the leading 1, so index 3 is the last of the five parts.
        Assert.Equal((AttributionSdk.Environment.Production, 987654321u), (started.Environment, started.Secret!.Numbers[3]));
        Assert.DoesNotContain("987654321", $"{settings}{started}");
    }

    /// <summary>Plays frames while the real network answers, with the game's clock all but standing still.</summary>
    static void Await(Player player, Func<bool> condition)
    {
        // The limit is at least 30 real seconds (6000 sleeps of 5 ms) but only 6 of the game's, so
        // timed retries hardly advance.
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 6000, "The server's answer never arrived.");
            Thread.Sleep(5);
            player.World.Step(0.001f);
        }
    }

    sealed class Server : IDisposable
    {
        readonly HttpListener listener = new();

        public Server()
        {
            // Port 0 lets the system pick a free port; the probe is disposed before the listener
            // starts, since both cannot hold it.
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Address = $"http://{probe.LocalEndpoint}";
            }
            listener.Prefixes.Add($"{Address}/events/");
            listener.Start();
            _ = Task.Run(Serve);
        }

        public string Address { get; }

        public HttpStatusCode Status { get; set; }

        /// <summary>
        /// Filled on a pool thread while the test reads it, hence a concurrent collection.
        /// </summary>
        public ConcurrentQueue<string> Bodies { get; } = [];

        public void Dispose() => listener.Close();

        async Task Serve()
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                using var reader = new StreamReader(context.Request.InputStream);
                // The body is stored before the answer goes out, so a client that has its answer
                // finds its post already in Bodies.
                if (context.Request is { HttpMethod: "POST", ContentType: "application/x-www-form-urlencoded" })
                    Bodies.Enqueue(await reader.ReadToEndAsync());
                context.Response.StatusCode = (int)Status;
                // A 204 answer carries no content; any other status sends the text that the
                // expected error quotes.
                context.Response.Close(Status == HttpStatusCode.NoContent ? [] : "down"u8.ToArray(), willBlock: true);
            }
        }
    }
}
