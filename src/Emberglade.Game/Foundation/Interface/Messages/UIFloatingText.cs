namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>One text of a <see cref="UIFloatingTextLayer"/>: it pops, drifts, then shrinks and fades away.</summary>
public sealed class UIFloatingText : Component
{
    const float secondsBeforeFade = 0.8f;
    const float fadeDurationInSeconds = 0.5f;
    /// <summary>How much larger than its scale a text grows as it pops.</summary>
    public const float bounceScaleMaxMultiplier = 1.5f;
    const float bounceDurationInSeconds = 0.2f;

    [Authored] public Label text = null!;

    /// <summary>The rest of the element that the text pops within, with the opacity that each had.</summary>
    readonly List<(CanvasGroup Group, float Alpha)> eclipsed = [];

    UIFloatingTextLayer.FloatingTextParameters parameters = null!;
    Vector3 worldPosition;
    Vector3 screenPositionOffset;
    float secondsElapsed;

    /// <summary>1 until the fade begins, 0 at its end.</summary>
    float Opacity => Maths.Clamp01(1 - (secondsElapsed - secondsBeforeFade) / fadeDurationInSeconds);

    float bounceScaleMultiplier => secondsElapsed < bounceDurationInSeconds
        ? bounceScaleMaxMultiplier - MathF.Abs(2 * secondsElapsed / bounceDurationInSeconds - bounceScaleMaxMultiplier)
        : Opacity;

    public void Begin(UIFloatingTextLayer.FloatingTextParameters textParameters)
    {
        parameters = textParameters;
        worldPosition = parameters.worldPosition;
        screenPositionOffset = parameters.screenPositionOffset;
        text.Text = parameters.text;
        text.Color = parameters.textColor;
        Host.LocalScale = Vector3.Zero;
        if (parameters.isForemost && Host.FindBelow<Refereed>() is { } refereed) refereed.Rank++;
    }

    /// <summary>Hides the rest of <paramref name="element"/> while the text shows, so that it stands in for them and covers none.</summary>
    public void Eclipse(SceneObject element)
    {
        foreach (var part in element.Children)
        {
            if (part == Host || !part.IsActiveSelf) continue;
            var group = part.Find<CanvasGroup>() ?? part.Add<CanvasGroup>();
            eclipsed.Add((group, group.Alpha));
            group.Alpha = 0;
        }
    }

    protected override void OnStart() => Drift();

    protected override void OnDisable()
    {
        foreach (var (group, alpha) in eclipsed)
            if (group.IsAlive()) group.Alpha = alpha;
        eclipsed.Clear();
    }

    protected override void OnFrame()
    {
        secondsElapsed += Time.Delta;
        if (secondsElapsed > secondsBeforeFade + fadeDurationInSeconds)
            Host.Destroy();
        else if (secondsElapsed > secondsBeforeFade)
            text.Alpha = Opacity;
        Drift();
    }

    void Drift()
    {
        screenPositionOffset += parameters.movementPerSecondInScreenSpace * Time.Delta;
        Host.Rect.AnchoredPosition = parameters.anchorType == UIFloatingTextLayer.FloatingTextParameters.AnchorType.WorldAnchor
            ? PositionOverWorld()
            : Host.Parent!.PointToLocal(parameters.screenSpacePosition.GetValueOrDefault() + screenPositionOffset).XY();
        Host.LocalScale = new Vector3(bounceScaleMultiplier * parameters.textScale);
    }

    Vector2 PositionOverWorld()
    {
        if (parameters.worldAnchor.IsAlive())
            worldPosition = parameters.worldAnchor.Position;

        // The dungeon's canvas does not exist before the first run; every canvas covers the screen alike.
        var canvas = (PerWorld.Find<UICanvasManager>()?.Host is { IsActiveInHierarchy: true } dungeonCanvas ? dungeonCanvas : Host)
            .FindAbove<Canvas>()!;
        return canvas.OffsetFromCenter(Camera.Main!.WorldToScreen(worldPosition) + screenPositionOffset);
    }
}
