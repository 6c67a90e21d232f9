namespace Emberglade.Content.Dungeons.Cues;

/// <summary>
/// Throws each number of a fight another way than the last, so that those of one target fan out as they rise; the screen's referee
/// then keeps each clear of the others and of the bars. Words stay put.
/// </summary>
public sealed class TossedNumber : Component
{
    const float FlightSeconds = 0.7f;

    /// <summary>Where numbers start, in canvas units. Any three in a row are clear of each other.</summary>
    static readonly Vector2[] Starts = [new(-48, 0), new(48, 14), new(-6, 48), new(-62, 20), new(54, -8), new(14, 54)];

    static readonly Vector2 Rise = new(0, 45);
    static readonly PerWorld<int> Tossed = new();

    Vector2 start;
    float age;

    protected override void OnStart()
    {
        Enabled = int.TryParse(Host.Get<Label>().Text, out _);
        if (Enabled)
            Host.Rect.AnchoredPosition = start = Starts[Tossed.Value++ % Starts.Length];
    }

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        Host.Rect.AnchoredPosition = start + (start * 0.7f + Rise) * Ease.OutQuad(Maths.Clamp01(age / FlightSeconds));
    }
}
