namespace Emberglade.Content.Dragons.Screens;

/// <summary>Clicks as each cell of the breeding reel passes the pointer.</summary>
public sealed class ReelTicker : Component
{
    UIEggOption? lastPassed;

    [Authored] public UIBreedingMinigameSpinPanel Reel { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (Reel.GetOptionCurrentlyPointedAt() is not { } passing || passing == lastPassed) return;
        lastPassed = passing;
        AudioSystem.Current.Play(Sfx.ReelTick);
    }
}
