namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Slides its object to the origin and back out, over and over.</summary>
public sealed class UIBackAndForth : Component
{
    [Authored] public Vector3 maxOffset;

    /// <summary>Seconds.</summary>
    [Authored] public float singleCycleDuration = 1;

    float secondsElapsed;

    protected override void OnFixedStep()
    {
        secondsElapsed = (secondsElapsed + Time.FixedDelta) % singleCycleDuration;
        var halfCycle = singleCycleDuration / 2;
        Host.LocalPosition = maxOffset * MathF.Abs(secondsElapsed - halfCycle) / halfCycle;
    }
}
