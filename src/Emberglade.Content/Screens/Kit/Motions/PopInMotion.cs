namespace Emberglade.Content.Screens.Kit.Motions;

/// <summary>
/// Springs its object to full size each time it is shown, at once: an element that waited its turn would leave a gap in the first
/// frames of what shows it.
/// </summary>
public sealed class PopInMotion : Component
{
    const float Seconds = 0.24f;

    float age;

    [Authored] public float FromScale { get; set; }

    protected override void OnEnable()
    {
        age = 0;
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

    void Resize() => Host.LocalScale = new(Maths.LerpUnclamped(FromScale, 1, Ease.OutBack(age / Seconds)));
}
