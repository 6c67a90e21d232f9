/*
 * Shows the starting bubble at once, and the next one 2 seconds after an activity calls
 * NextFloater.
 */
namespace Emberglade.Game.Dragons.Minigames.Prototypes;

/// <summary>The prototype village, which offers its four bubbles in turn.</summary>
public sealed class DummySG : DummyStage
{
    const int BubbleCount = 4;
    const float SecondsBetweenBubbles = 2;

    [Authored] public DummyBubbleManager dbm = null!;
    [Authored] public int currentFloater;

    public void NextFloater() => RunAfter(SecondsBetweenBubbles, () =>
    {
        // Wraps after the last bubble: 2 becomes 3, and 3 becomes 0.
        currentFloater = (currentFloater + 1) % BubbleCount;
        ShowBubble();
    });

    protected override void OnCreate() => ShowBubble();

    void ShowBubble() => dbm.floaters[currentFloater].SetActive(true);
}
