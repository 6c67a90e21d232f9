namespace Emberglade.Engine.Audio;

/// <summary>One playing of a clip. The game's loop sets its controls and the <see cref="Mixer"/> reads them.</summary>
sealed class Voice(AudioClip clip, float gain, bool loops)
{
    public AudioClip Clip => clip;
    public bool Loops => loops;

    /// <summary>The share of the source's volume at which this voice plays.</summary>
    public float Gain => gain;

    public float Volume { get; set; }
    public float Pitch { get; set; } = 1;
    public bool IsStopped { get; set; }

    /// <summary>By the game's time, so that sounds end at the same frame with or without speakers.</summary>
    public float SecondsPlayed { get; set; }

    public bool IsOver => IsStopped || (!loops && SecondsPlayed >= clip.Seconds);
}
