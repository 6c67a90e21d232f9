namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>Waits for a tap, anywhere, with the prompt on the dragon's raised paw. Other steps strike and release the pose.</summary>
public sealed class HighFiveMinigameStep : TapMinigameStep
{
    public override void Begin()
    {
        base.Begin();
        PromptOnDragon("high five", view => view.leftHandAnchor);
    }

    protected override void OnTap(Vector2 screenPoint)
    {
        tapPrompt?.Hide();
        UIDragonMinigameCanvasManager.instance.SetInstructionsLabelText("NICE!");
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.HighFiveReceivedTap));
        MarkReady();
    }

    protected override void OnFrame()
    {
        if (IsUnderWay) FaceEachOther();
    }
}
