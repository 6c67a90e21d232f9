/*
 * Shows one line of speech over an anchor in the world and reports back when it is tapped. Show
 * fills the bubble, places it and suppresses the other floaters; OnFrame keeps it in place while
 * its root is active. OnTap hides it, which ends the suppression, and then runs the callback; Hide
 * by itself does not run it.
 */
namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>The bubble over a speaking character's head. Every other floater hides while it shows.</summary>
public sealed class UISpeechBubbleInWorld : UIWorldAnchoredFloater
{
    /// <summary>World units.</summary>
    const float HeightAboveAnchor = 2;

    [Authored] public Label characterNameText = null!, speechText = null!;

    SceneObject? characterInSupergameWorld;
    SceneObject anchor = null!;
    Action? _callbackOnDone;
    WaitingForInputIndicator waitingForInputIndicator = null!;

    public static UISpeechBubbleInWorld instance => PerWorld.Get<UISpeechBubbleInWorld>();

    public void Show(SceneObject characterInSupergameWorld, string characterName, string speech, SceneObject anchor, Action callbackOnDone)
    {
        (this.characterInSupergameWorld, this.anchor, _callbackOnDone) = (characterInSupergameWorld, anchor, callbackOnDone);
        characterNameText.Text = characterName;
        speechText.Text = speech;
        waitingForInputIndicator.SpeechBubbleShown();
        // Placed before it is shown, so that it does not appear at the last speaker's spot. Follow
        // throws for a character that is gone, here before any floater is suppressed.
        Follow();
        FloaterManager.instance.BeginSuppressingFloaters(Host, $"UISpeechBubbleInWorld with text \"{speech}\"");
        Show();
    }

    public override void Hide()
    {
        FloaterManager.instance.StopSuppressingFloaters();
        base.Hide();
    }

    public override Vector3 GetAnchorWorldPosition() => anchor.Position + Vectors.Up * HeightAboveAnchor;

    public void OnTap()
    {
        waitingForInputIndicator.Reset();
        Hide();
        // Comes after Hide, so that a callback that shows the next line does not have its bubble
        // hidden again.
        _callbackOnDone?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PerWorld.Set(this);
        // Exactly one indicator must lie below the host, inactive ones counted; none or several
        // stop creation with an exception.
        waitingForInputIndicator = Host.FindAllBelow<WaitingForInputIndicator>(includeInactive: true) switch
        {
            [var only] => only,
            [] => throw new BrokenParametersException("Waiting for input indicator child object not found"),
            _ => throw new BrokenParametersException("Multiple WaitingForInputIndicator objects found!"),
        };
    }

    protected override void OnFrame()
    {
        UpdateVisibility();
        if (root.IsActiveSelf)
            Follow();
    }

    void Follow()
    {
        // The character is only checked for being alive; the position comes from the anchor, two
        // units above it.
        if (!characterInSupergameWorld.IsAlive())
            throw new InvalidOperationException("Speech bubble UI root is visible without attached character in the world defined.");
        PositionFloater();
    }
}
