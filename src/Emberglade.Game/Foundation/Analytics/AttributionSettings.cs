/*
 * Holds values that AttributionLauncher copies when it starts, so changing them later does not
 * alter the started configuration.
 */
namespace Emberglade.Game.Foundation.Analytics;

/// <summary>The attribution client's authored settings.</summary>
public sealed class AttributionSettings : Component
{
    [Authored] public string appToken = "";
    [Authored] public AttributionSdk.LogLevel logLevel = AttributionSdk.LogLevel.Info;
    [Authored] public bool sendInBackground, eventBuffering, launchDeferredDeepLink;
}
