/*
 * Checks the pace and the audience of the event queue: three events queued together are handed out
 * one per step, and each listener's Heard string records which came, in what order and how often.
 */
namespace Emberglade.Tests.Game.Foundation;

public sealed class EventQueueTests
{
    [Fact]
    public void OneEventArrivesEachFixedStepAtEveryListenerThatStillExists()
    {
        using var player = Player.InEmptyScene();
        player.FramesPerSecond = 50;
        var queue = new SceneObject("Queue").AddToScene().Add<EventQueue>();
        Listener twice = Listen(), inactive = Listen(), destroyed = Listen();
        // Listen has already registered it, so a second delivery would show as a doubled letter.
        queue.AddListener<TutorialEvent>(twice);
        inactive.Host.SetActive(false);
        destroyed.Host.DestroyNow();
        player.Step(2);

        foreach (var name in (string[])["a", "b", "c"])
            queue.Queue(new TutorialEvent(name));
        player.Step();
        Assert.Equal("a", twice.Heard);
        // More steps than the two events left, so a repeated delivery would show too; the inactive
        // listener still hears everything.
        player.Step(5);
        Assert.Equal(("abc", "abc", ""), (twice.Heard, inactive.Heard, destroyed.Heard));

        Listener Listen()
        {
            var listener = new SceneObject("Listener").AddToScene().Add<Listener>();
            queue.AddListener<TutorialEvent>(listener);
            return listener;
        }
    }

    sealed class Listener : Component, IGameEventListener
    {
        public string Heard { get; private set; } = "";

        public void OnGameEvent(GameEvent gameEvent) => Heard += ((TutorialEvent)gameEvent).eventIdentifier;
    }
}
