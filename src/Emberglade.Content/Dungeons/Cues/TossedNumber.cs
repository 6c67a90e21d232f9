namespace Emberglade.Content.Dungeons.Cues;

/// <summary>
/// Throws each number of a fight another way than the last, and hides it once a newer one covers it, so that those of one target
/// do not pile up. Words stay put.
/// </summary>
public sealed class TossedNumber : Component
{
    const float FlightSeconds = 0.7f;

    /// <summary>Where numbers start, in canvas units. Any three in a row are clear of each other.</summary>
    static readonly Vector2[] Starts = [new(-48, 0), new(48, 14), new(-6, 48), new(-62, 20), new(54, -8), new(14, 54)];

    static readonly Vector2 Rise = new(0, 45), Footprint = new(64, 30);
    static readonly PerWorld<int> Tossed = new();
    static readonly PerWorld<List<TossedNumber>> OldestFirst = new(() => []);

    Vector2 start;
    float age;

    Vector2 Place => Host.Parent!.Rect.AnchoredPosition + Host.Rect.AnchoredPosition;

    protected override void OnStart()
    {
        Enabled = int.TryParse(Host.Get<Label>().Text, out _);
        if (!Enabled)
            return;

        Host.Rect.AnchoredPosition = start = Starts[Tossed.Value++ % Starts.Length];
        OldestFirst.Value.Add(this);
    }

    protected override void OnDisable() => OldestFirst.Value.Remove(this);

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        Host.Rect.AnchoredPosition = start + (start * 0.7f + Rise) * Ease.OutQuad(Maths.Clamp01(age / FlightSeconds));
        if (IsCovered())
            Host.SetActive(false);
    }

    bool IsCovered()
    {
        var numbers = OldestFirst.Value;
        for (var newer = numbers.IndexOf(this) + 1; newer < numbers.Count; newer++)
        {
            var gap = Vector2.Abs(numbers[newer].Place - Place);
            if (gap.X < Footprint.X && gap.Y < Footprint.Y)
                return true;
        }

        return false;
    }
}
