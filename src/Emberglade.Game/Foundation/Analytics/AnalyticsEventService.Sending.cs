using System.Text;
using Newtonsoft.Json;

namespace Emberglade.Game.Foundation.Analytics;

public sealed partial class AnalyticsEventService
{
    HttpClient Client => field ??= new HttpClient(World.Current.Platform.Network, disposeHandler: false);

    /// <summary>Real time, since advancing the game clock must not hurry the resends.</summary>
    static DateTime RealNow => World.Current.Platform.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Attempts, one after another, each event that is queued now and due when its turn comes.</summary>
    public async Task FlushUnacknowledgedEvents(CancellationToken token = default)
    {
        foreach (var queued in storage?.GetUnacknowledgedEvents().ToArray() ?? [])
        {
            // An overlapping flush may have had it acknowledged meanwhile.
            if (IsDue(queued) && storage!.GetUnacknowledgedEvents().Contains(queued) && await Send(queued, token))
                storage.RemoveUnacknowledgedEvent(queued);
        }
    }

    protected override void OnFrame()
    {
        if (server.Length == 0 || storage is null)
            return;
        foreach (var queued in storage.GetUnacknowledgedEvents())
        {
            if (!IsDue(queued))
                continue;
            _ = FlushUnacknowledgedEvents();
            return;
        }
    }

    /// <summary>Events carry the device's identifier, so they never leave this machine unencrypted.</summary>
    static string SafeServer(string address)
    {
        if (address.Length == 0
            || Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true })
            return address;
        Log.Error($"The analytics server ({address}) is not an HTTPS address; nothing will be sent");
        return "";
    }

    bool IsDue(AnalyticsEvent queued) => (RealNow - queued.lastAttemptedSendTimestamp).TotalSeconds > secondsBetweenEventResends;

    async Task<bool> Send(AnalyticsEvent queued, CancellationToken token)
    {
        // Stamped before the first wait, so that the flushes of the next frames leave this event alone.
        queued.lastAttemptedSendTimestamp = RealNow;
        try
        {
            using var form = new FormUrlEncodedContent(JsonConvert.DeserializeObject<OrderedDictionary<string, string>>(queued.json)!);
            using var response = await Client.PostAsync(server + "/events", form, token);
            if ((int)response.StatusCode >= 400)
            {
                var body = Encoding.ASCII.GetString(await response.Content.ReadAsByteArrayAsync(token));
                Log.Error($"Failed to send event: {queued.json}\nFailure response: {body}");
            }
            return response.IsSuccessStatusCode;
        }
        catch (HttpRequestException)
        {
            Log.Error($"Failed to send event {queued.json} with null response");
        }
        catch (Exception error)
        {
            Log.Error($"Failed to send event ({queued.json}) because of exception ({error.Message})");
        }
        return false;
    }
}
