namespace Emberglade.Content.Screens.Kit.Motions;

/// <summary>Springs its object to full size each time it is shown.</summary>
public sealed class PopInMotion : Component
{
    const float Seconds = 0.24f;

    float age;

    [Authored] public float FromScale { get; set; }
    [Authored] public float DelaySeconds { get; set; }

    protected override void OnEnable()
    {
        age = -DelaySeconds;
        StartRoutine(ShrinkBeforeFirstDrawn());
    }

    // Only late in the frame, so that whoever shows the object can first measure it at its true size.
    protected override void OnLateFrame()
    {
        if (age >= Seconds) return;
        age += Time.UnscaledDelta;
        Resize();
    }

    protected override void OnDisable() => Host.LocalScale = Vector3.One;

    // The hooks begin only with the next frame, and this one would show the object at full size.
    IEnumerable<Wait> ShrinkBeforeFirstDrawn()
    {
        yield return Wait.EndOfFrame;
        Resize();
    }

    void Resize() => Host.LocalScale = new(age < 0 ? 0 : Maths.LerpUnclamped(FromScale, 1, Ease.OutBack(age / Seconds)));
}
