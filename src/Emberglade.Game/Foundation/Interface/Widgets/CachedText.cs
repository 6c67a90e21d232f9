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

    bool IsStale(long value)
    {
        var isStale = text is null || value != shownValue;
        shownValue = value;
        return isStale;
    }
}
