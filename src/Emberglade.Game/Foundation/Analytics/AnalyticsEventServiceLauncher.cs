/*
 * Picks the schema and server address by the environment of GameMode and passes them to the
 * service with a new storage.
 */
namespace Emberglade.Game.Foundation.Analytics;

/// <summary>Gives the analytics service the schema and server of the environment.</summary>
public sealed class AnalyticsEventServiceLauncher : Component
{
    [Authored] public string developmentSchema = "emberglade_test";
    [Authored] public string productionSchema = "emberglade";

    protected override void OnStart()
    {
        var service = AnalyticsEventService.instance;
        switch (GameMode.instance.environment)
        {
            case GameMode.Environment.Production:
                // A new storage loses nothing, because AnalyticsEventServiceStorage has no state
                // of its own and reads the queue from the account.
                service.Initialize(productionSchema, service.productionServer, new AnalyticsEventServiceStorage());
                break;
            case GameMode.Environment.Development:
                service.Initialize(developmentSchema, service.developmentServer, new AnalyticsEventServiceStorage());
                break;
        }
    }
}
