/*
 * Fades an image in and out according to isDimmed. Setting the flag changes nothing at once:
 * OnFrame moves the alpha towards the target that the flag selects.
 */
namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>Darkens the village behind a tutorial's step.</summary>
public sealed class UIScreenDim : Component
{
    const float DimmedAlpha = 0.8f;
    const float alphaChangePerSecond = 2.5f;

    [Authored] public Image dim = null!;

    public static UIScreenDim instance => PerWorld.Get<UIScreenDim>();

    public bool isDimmed { get; set; }

    float targetAlpha => isDimmed ? DimmedAlpha : 0;

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        // Clears the flag once no tutorial is active, so a dim still set then fades out by itself.
        if (isDimmed && !IsAnyTutorialActive())
            isDimmed = false;
        // At 2.5 per second, the full way from 0 to 0.8 takes 0.32 seconds at any frame rate.
        dim.Alpha = Maths.MoveTowards(dim.Alpha, targetAlpha, alphaChangePerSecond * Time.Delta);
    }

    static bool IsAnyTutorialActive()
    {
        foreach (var tutorial in Tutorial.tutorialsByName.Values)
        {
            if (tutorial.state == Tutorial.State.Active)
                return true;
        }
        return false;
    }
}
