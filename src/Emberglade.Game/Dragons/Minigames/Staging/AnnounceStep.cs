namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Puts a new line on the banner. DRAGON stands for the nickname.</summary>
public sealed class AnnounceStep : InstantMinigameStep
{
    [Authored] public string Text { get; set; } = "";

    protected override void Perform() => UIDragonMinigameCanvasManager.instance.SetInstructionsLabelText(Text);
}
