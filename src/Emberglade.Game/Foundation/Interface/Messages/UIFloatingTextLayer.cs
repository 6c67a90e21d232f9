namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>Shows short texts that pop up, drift and fade. Texts that share a queue identifier are let out one at a time.</summary>
public sealed class UIFloatingTextLayer : Component
{
    /// <summary>The screen that a layer belongs to.</summary>
    public enum LayerType { Supergame, Minigame, DragonActivity }

    /// <summary>Everything about one text. Offsets and movement are in screen pixels.</summary>
    public sealed record FloatingTextParameters(
        string text, Color textColor, float textScale, Vector3 screenPositionOffset, Vector3 movementPerSecondInScreenSpace, bool bounce)
    {
        /// <summary>What a text is positioned against.</summary>
        public enum AnchorType { ScreenSpace, WorldAnchor }

        public AnchorType anchorType { get; init; }
        public Vector3 worldPosition { get; init; }
        public SceneObject? worldAnchor { get; init; }
        public Vector3? screenSpacePosition { get; init; }

        /// <summary>Given room before the other texts of its rank, as the hero's own hurt is: in a crowd the others fade first.</summary>
        public bool isForemost { get; init; }
    }

    const float secondsPerDequeue = 0.25f;

    [Authored] public UIFloatingText floatingTextPrefab = null!;
    [Authored] public LayerType layerType;

    readonly OrderedDictionary<string, Queue<FloatingTextParameters>> parameterQueuesByIdentifier = [];
    float secondsUntilDequeue = secondsPerDequeue;

    public static UIFloatingTextLayer supergameInstance => LayerInstances<UIFloatingTextLayer>.Get((int)LayerType.Supergame);
    public static UIFloatingTextLayer minigameInstance => LayerInstances<UIFloatingTextLayer>.Get((int)LayerType.Minigame);
    public static UIFloatingTextLayer dragonActivityInstance => LayerInstances<UIFloatingTextLayer>.Get((int)LayerType.DragonActivity);

    protected override void OnCreate() => LayerInstances<UIFloatingTextLayer>.Register((int)layerType, this);

    protected override void OnFrame()
    {
        secondsUntilDequeue -= Time.Delta;
        if (secondsUntilDequeue > 0)
            return;
        secondsUntilDequeue = secondsPerDequeue;
        foreach (var (_, queue) in parameterQueuesByIdentifier)
        {
            if (queue.TryDequeue(out var parameters))
                ShowFloatingText(parameters);
        }
    }

    /// <summary>A text over the middle of a screen element.</summary>
    public void CreateFloatingText(string text, Color textColor, float textScale, LayoutRect originatingRect,
        Vector3 screenPositionOffset, Vector3 movementPerSecondInScreenSpace, bool bounce, string? queueIdentifier = null) =>
        BeginFloatingText(new(text, textColor, textScale, screenPositionOffset, movementPerSecondInScreenSpace, bounce)
        {
            anchorType = FloatingTextParameters.AnchorType.ScreenSpace,
            screenSpacePosition = originatingRect.ScreenArea.Center.ToVector3(0),
        }, queueIdentifier);

    /// <summary>
    /// A text that pops inside a screen element in place of the rest of it, shrunk to fit its width so that it covers nothing else.
    /// </summary>
    public void CreateFloatingTextWithin(string text, Color textColor, float largestScale, LayoutRect within)
    {
        var floating = floatingTextPrefab.Clone(within.Host);
        floating.Eclipse(within.Host);
        (floating.text.Text, floating.text.Wraps) = (text, false);
        // Fitted at the top of its bounce, so that it never spills onto a neighbour.
        var fit = Math.Min(within.Size.X / Math.Max(1, floating.text.PreferredWidth), within.Size.Y / Math.Max(1, floating.text.PreferredHeight));
        var scale = Math.Min(largestScale, fit / UIFloatingText.bounceScaleMaxMultiplier);
        floating.Begin(new(text, textColor, scale, Vector3.Zero, Vector3.Zero, bounce: true)
        {
            anchorType = FloatingTextParameters.AnchorType.ScreenSpace,
            screenSpacePosition = within.ScreenArea.Center.ToVector3(0),
        });
    }

    /// <summary>A text over a world point, following <paramref name="worldAnchor"/> for as long as that exists.</summary>
    public void CreateFloatingText(string text, Color textColor, float textScale, Vector3 worldPosition, Vector3 screenPositionOffset,
        Vector3 movementPerSecondInScreenSpace, bool bounce, SceneObject? worldAnchor = null, string? queueIdentifier = null) =>
        BeginFloatingText(new(text, textColor, textScale, screenPositionOffset, movementPerSecondInScreenSpace, bounce)
        {
            anchorType = FloatingTextParameters.AnchorType.WorldAnchor,
            worldPosition = worldPosition,
            worldAnchor = worldAnchor,
        }, queueIdentifier);

    public void BeginFloatingText(FloatingTextParameters parameters, string? queueIdentifier)
    {
        if (string.IsNullOrEmpty(queueIdentifier))
        {
            ShowFloatingText(parameters);
            return;
        }
        if (!parameterQueuesByIdentifier.TryGetValue(queueIdentifier, out var queue))
            parameterQueuesByIdentifier[queueIdentifier] = queue = [];
        queue.Enqueue(parameters);
    }

    public void ShowFloatingText(FloatingTextParameters parameters) => floatingTextPrefab.Clone(Host).Begin(parameters);
}
