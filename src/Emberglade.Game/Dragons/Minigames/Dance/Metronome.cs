namespace Emberglade.Game.Dragons.Minigames.Dance;

/// <summary>Sends "OnTick" to its object and all below it, once as it starts and then on every beat of the audio clock.</summary>
public sealed class Metronome : Component
{
    /// <summary>Beats a minute.</summary>
    [Authored] public double bpm = 140;

    double nextTick;
    bool ticked;

    double BeatSeconds => 60 / bpm;

    public void OnTick() => Log.Info("Tick");

    protected override void OnStart() => nextTick = AudioSystem.Current.Clock + BeatSeconds;

    protected override void OnFixedStep()
    {
        while (AudioSystem.Current.Clock >= nextTick)
        {
            nextTick += BeatSeconds;
            ticked = false;
        }
    }

    protected override void OnLateFrame()
    {
        if (ticked || nextTick < AudioSystem.Current.Clock) return;
        ticked = true;
        Host.Broadcast(nameof(OnTick));
    }
}
