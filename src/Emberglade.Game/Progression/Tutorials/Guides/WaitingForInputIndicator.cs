namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>The marker that starts to pulse in a speech bubble when the player has not tapped it for a while.</summary>
public sealed class WaitingForInputIndicator : Component
{
    [Authored] public float revealTimeSeconds = 4;

    Image image = null!;
    Color baseColor, invisibleColor;
    float showTime;

    public void SpeechBubbleShown() => showTime = Time.Now;

    public void Reset() => image.Color = invisibleColor;

    protected override void OnCreate()
    {
        image = Host.Find<Image>() ?? throw new BrokenParametersException("Must have image component to use this");
        baseColor = image.Color;
        invisibleColor = baseColor.WithAlpha(0);
        Reset();
    }

    protected override void OnFrame()
    {
        if (Time.Now - showTime >= revealTimeSeconds)
            image.Color = Color.Lerp(baseColor, invisibleColor, Maths.PingPong(Time.Now, 1));
    }
}
