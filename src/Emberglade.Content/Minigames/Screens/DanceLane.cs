namespace Emberglade.Content.Minigames.Screens;

/// <summary>Plays a lane's button the moment the finger lands anywhere in the lane: waiting for it to lift would miss the beat.</summary>
public sealed class DanceLane : Component, IPointerDownHandler
{
    public const string PressTrigger = "Press";

    public void OnPointerDown(PointerEvent e)
    {
        Host.Get<Animator>().SetTrigger(PressTrigger);
        Host.Get<TimingButton>().ButtonPressed();
    }
}
