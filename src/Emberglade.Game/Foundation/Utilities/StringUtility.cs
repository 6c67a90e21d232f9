/*
 * Shows seconds below one minute, hours above sixty and minutes between: 0.5 gives "30 S", 60
 * gives "60 M", 90 gives "1.5 H".
 */
namespace Emberglade.Game.Foundation.Utilities;

/// <summary>The short texts of authored durations.</summary>
public static class StringUtility
{
    public static string Duration(float minutes) => minutes switch
    {
        < 1 => FormattableString.Invariant($"{(int)(minutes * 60)} S"),
        > 60 => FormattableString.Invariant($"{minutes / 60} H"),
        _ => FormattableString.Invariant($"{minutes} M"),
    };
}
