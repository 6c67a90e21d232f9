/*
 * Puts the dragon in its waiting pose and shows a prompt after 2 seconds; OnHighFive then plays
 * the answer, swaps the prompt for the tap effect and starts the return to the village.
 */
namespace Emberglade.Game.Dragons.Minigames.Prototypes;

/// <summary>The high-five prototype.</summary>
public sealed class DummyHighFive : DummyActivity
{
    const float PromptDelaySeconds = 2;

    [Authored] public SceneObject tapVfx = null!;

    /// <summary>Anchored at the canvas's lower-left corner.</summary>
    [Authored] public LayoutRect tapVfxRtContainer = null!;

    [Authored] public SceneObject tapPrompt = null!;
    [Authored] public Canvas canvas = null!;

    public void OnHighFive()
    {
        dragonAC.SetBool("WaitingForHighFive", false);
        dragonAC.SetTrigger("HighFiveGiven");
        tapVfx.SetActive(true);
        tapPrompt.SetActive(false);
        ResetToSg();
    }

    protected override void OnCreate()
    {
        dragonAC.SetBool("WaitingForHighFive", true);
        tapVfx.SetActive(false);
        RunAfter(PromptDelaySeconds, () => tapPrompt.SetActive(true));
    }

    /// <summary>
    /// Pointer pixels become canvas units: at a scale factor of 2, pixel 400 lands at 200.
    /// </summary>
    protected override void OnFrame() => tapVfxRtContainer.AnchoredPosition = Pointer.Position / canvas.ScaleFactor;
}
