/*
 * Compares the label on its own object with the last text seen, once a frame, and acts only on a
 * difference, so a verdict sounds once however long it stays.
 */
namespace Emberglade.Content.Minigames.Screens;

/// <summary>Bounces the instruction banner when its label changes, and gives a verdict its colour, sound and confetti.</summary>
public sealed class InstructionCues : Component
{
    /// <summary>
    /// Must match the label's plain text to the letter, or a verdict passes for an ordinary
    /// instruction.
    /// </summary>
    static readonly string[] Wins = ["CORRECT ANSWER!", "GOOD JOB!"];
    static readonly string[] Losses = ["INCORRECT ANSWER!", "I SAID TO JUST WAIT AND WATCH!"];

    Label label = null!;
    string? shown;

    [Authored] public SceneObject Banner { get; set; } = null!;

    protected override void OnCreate() => label = Host.Get<Label>();

    protected override void OnFrame()
    {
        if (label.Text == shown) return;
        shown = label.Text;

        var (isWin, isLoss) = (Wins.Contains(label.PlainText), Losses.Contains(label.PlainText));
        label.Color = isWin ? Theme.Good : isLoss ? Theme.Bad : Theme.Ink;
        if (isWin || isLoss) AudioSystem.Current.Play(isWin ? Sfx.Correct : Sfx.Wrong);
        if (isWin) Sparks.ScreenConfetti.Scaled(1.3f).Template().Clone(Host.FindAbove<Canvas>()!.Host).SiblingIndex = 0;

        var motion = Banner.Get<PopInMotion>();
        // Switching the motion off and on again makes it play from the start.
        motion.Enabled = false;
        motion.Enabled = true;
    }
}
