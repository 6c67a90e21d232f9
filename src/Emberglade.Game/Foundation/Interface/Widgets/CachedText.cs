namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>The text of a label that is refreshed every frame, rebuilt only when its value changes. Use one for each label.</summary>
public sealed class CachedText
{
    long shownValue;
    string? text;

    public string Number(int value) => IsStale(value) ? text = $"{value}" : text!;

    public string Countdown(TimeSpan remaining) => IsStale((long)Math.Floor(remaining.TotalSeconds))
        ? text = TimeStringUtility.DurationString(remaining, representsRemainingTime: true)
        : text!;

    /// <summary>A length of time as a card states it, with no second added; kept apart from the countdown's values.</summary>
    public string Duration(TimeSpan length) => IsStale(-1 - (long)Math.Floor(length.TotalSeconds))
        ? text = TimeStringUtility.DurationString(length, representsRemainingTime: false)
        : text!;

    bool IsStale(long value)
    {
        var isStale = text is null || value != shownValue;
        shownValue = value;
        return isStale;
    }
}
