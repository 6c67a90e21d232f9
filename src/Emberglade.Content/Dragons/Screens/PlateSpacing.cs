namespace Emberglade.Content.Dragons.Screens;

/// <summary>Slides a name plate aside from those of the dragons next to it.</summary>
sealed class PlateSpacing : Component
{
    /// <summary>Canvas units.</summary>
    const float Gap = 6, SlidePerSecond = 400;

    static readonly PerWorld<List<PlateSpacing>> Shown = new(() => []);

    /// <summary>Where the plate would be if it were alone, in pixels.</summary>
    Area Home => Area.Around(Host.Parent!.Position.XY(), Host.Rect.ScreenArea.Size).Grown(Gap / 2 * Host.WorldScale.X);

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    protected override void OnLateFrame()
    {
        var (home, shift, isEarlier) = (Home, 0f, true);
        foreach (var other in Shown.Value)
        {
            isEarlier &= other != this;
            var theirs = other.Home;
            if (other == this || !home.Overlaps(theirs)) continue;
            var apart = home.Center.X - theirs.Center.X;
            var isToTheRight = apart == 0 ? isEarlier : apart > 0;
            shift += (isToTheRight ? 1 : -1) * ((home.Width + theirs.Width) / 2 - MathF.Abs(apart)) / 2;
        }
        var rect = Host.Rect;
        rect.AnchoredPosition = new(Maths.MoveTowards(rect.AnchoredPosition.X, shift / Host.WorldScale.X, SlidePerSecond * Time.Delta), 0);
    }
}
