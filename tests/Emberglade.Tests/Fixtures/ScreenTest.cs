/*
 * Prepares the stage for UI tests on top of the player that the base class creates and disposes.
 * The window is resized before the canvas is made, and the services that kit buttons call are
 * added last, with audio disabled.
 */
namespace Emberglade.Tests.Fixtures;

/// <summary>An empty canvas in a window of 1920 × 1080, where a canvas unit is a pixel.</summary>
public abstract class ScreenTest : EmptySceneTest
{
    protected ScreenTest()
    {
        player.Resize(1920, 1080);
        Canvas = new SceneObject("Canvas").AddToScene().Add<Canvas>();
        AddWhatKitButtonsCall();
    }

    protected Canvas Canvas { get; }

    protected static void AssertArea(Area expected, Component element)
    {
        var actual = element.Host.Rect.ScreenArea;
        // The distances of both corners are added, so the tolerance of 0.1 covers position and
        // size together.
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
            $"{actual} is not {expected}");
    }

    static void AddWhatKitButtonsCall()
    {
        var services = new SceneObject("Services").AddToScene();
        services.Add<IdleTimer>();
        services.Add(new AudioManager
        {
            temporaryAudioSourcePrefab = new SceneObject("Sound").Add<AudioSource>(),
            buttonClickAudioClipPool = services.Add(new AudioClipPool { clips = [Sfx.Click] }),
            Enabled = false,
        });
    }
}
