namespace Emberglade.Game.Foundation.Utilities;

/// <summary>The short texts of countdowns.</summary>
public static class TimeStringUtility
{
    /// <summary>Two adjacent units. A remaining time rounds up and keeps a zero second unit, so that it does not jump about.</summary>
    public static string DurationString(TimeSpan span, bool representsRemainingTime)
    {
        if (representsRemainingTime)
            span += TimeSpan.FromSeconds(1);
        return span switch
        {
            { Days: > 0 } => Pair(span.Days, 'd', span.Hours, 'h'),
            { Hours: > 0 } => Pair(span.Hours, 'h', span.Minutes, 'm'),
            { Minutes: > 0 } => Pair(span.Minutes, 'm', span.Seconds, 's'),
            _ => FormattableString.Invariant($"{span.Seconds}s"),
        };

        string Pair(int large, char largeUnit, int small, char smallUnit) =>
            representsRemainingTime || small > 0 ? $"{large}{largeUnit} {small}{smallUnit}" : $"{large}{largeUnit}";
    }
}
