namespace Emberglade.Content.Dungeons.Cues;

/// <summary>Tells a player whose dragon fell how to fare better, and one who gave up only to come back.</summary>
public sealed class DefeatHint : Component
{
    public const string AfterFalling = "Keep out of the red, and try again!";
    public const string AfterGivingUp = "Grow stronger, and try again!";

    [Authored] public Label label = null!;

    // The overlay is switched on with the panel, once the run is decided, and a hero who gave up is still standing.
    protected override void OnEnable() => label.Text = Actor.Player is { } hero && !hero.IsDead() ? AfterGivingUp : AfterFalling;
}
