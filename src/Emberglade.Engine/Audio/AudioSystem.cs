namespace Emberglade.Engine.Audio;

/// <summary>Keeps time for a world's sounds and hands them to the mixer, if the host has speakers.</summary>
public sealed class AudioSystem() : WorldSystem(FramePhase.End)
{
    readonly Roster<AudioSource> sources = new();

    public event Action<AudioClip>? Played;

    public static AudioSystem Current => World.Current.System<AudioSystem>();

    /// <summary>Without one no clip's samples are ever made.</summary>
    public Mixer? Output { get; set; }

    /// <summary>Seconds, whatever the time scale.</summary>
    public double Clock => World.Current.Clock.UnscaledNow;

    /// <summary>A short sound that belongs to no object and always plays to its end.</summary>
    public void Play(AudioClip clip, float volume = 1, float pitch = 1) =>
        Start(new Voice(clip, gain: 1, loops: false) { Volume = Maths.Clamp01(volume), Pitch = pitch });

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Start(Voice voice)
    {
        Output?.Add(voice);
        Played?.Invoke(voice.Clip);
    }

    protected internal override void Run(FramePhase phase)
    {
        foreach (var source in sources.Live()) source.Advance(Time.UnscaledDelta);
    }
}
