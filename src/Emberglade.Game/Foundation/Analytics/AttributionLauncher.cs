/*
 * Copies the authored settings and the environment into one configuration and hands it to
 * AttributionSdk when the component starts.
 */
namespace Emberglade.Game.Foundation.Analytics;

/// <summary>Starts the attribution client once, with the <see cref="AttributionSettings"/> on its object.</summary>
public sealed class AttributionLauncher : Component
{
    [Authored] public AppSecret? appSecret;

    protected override void OnStart()
    {
        var settings = Host.Get<AttributionSettings>();
        // Anything but Production counts as Sandbox, so a new environment would not report as
        // production by default.
        var environment = GameMode.instance.environment == GameMode.Environment.Production
            ? AttributionSdk.Environment.Production
            : AttributionSdk.Environment.Sandbox;
        // The third argument is true only when the chosen log level is Suppress, so the permission
        // and the level agree.
        AttributionSdk.instance.Start(new(settings.appToken, environment, settings.logLevel == AttributionSdk.LogLevel.Suppress)
        {
            LogLevel = settings.logLevel,
            SendsInBackground = settings.sendInBackground,
            BuffersEvents = settings.eventBuffering,
            LaunchesDeferredDeepLink = settings.launchDeferredDeepLink,
            Secret = appSecret,
        });
    }
}
