using System.Collections.Concurrent;

namespace Emberglade.Engine.Audio;

/// <summary>Sums the playing voices for the speakers. <see cref="Render"/> may run on a thread of its own.</summary>
public sealed class Mixer
{
    // More copies of one sound than this, as when a volley lands, add only loudness.
    const int MostCopies = 4;

    // A volume follows its control over about 5 ms, so that stopping a sound does not click.
    const float VolumeEasing = 200f / AudioClip.SampleRate;

    // The limiter ducks at once to keep peaks under the ceiling, and recovers over about half a second.
    const float Ceiling = 0.95f, LimiterRecovery = 2f / AudioClip.SampleRate;

    // Clips are made quiet, to leave room for those that the game plays far below their own level.
    const float MasterGain = 2;

    const float Silence = 1e-3f;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Channel> channels = [];
    float gain = MasterGain;

    /// <summary>Fills the buffer with left and right samples in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Render(Span<float> buffer)
    {
        while (arriving.TryDequeue(out var voice)) Admit(voice);
        buffer.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
            if (!channels[i].AddTo(buffer)) channels.RemoveAt(i);
        Limit(buffer);
    }

    internal void Add(Voice voice)
    {
        voice.Clip.Prepare();
        arriving.Enqueue(voice);
    }

    void Admit(Voice voice)
    {
        if (voice.Loops || channels.Count(channel => channel.Voice.Clip == voice.Clip) < MostCopies) channels.Add(new Channel(voice));
    }

    void Limit(Span<float> buffer)
    {
        for (int i = 0; i + 1 < buffer.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            gain = MathF.Min(gain + (MasterGain - gain) * LimiterRecovery, Ceiling / peak);
            buffer[i] *= gain;
            buffer[i + 1] *= gain;
        }
    }

    sealed class Channel(Voice voice)
    {
        double position;
        float volume = voice.Volume;

        public Voice Voice => voice;

        /// <summary>False once there is nothing more to play.</summary>
        public bool AddTo(Span<float> buffer)
        {
            var making = voice.Clip.Prepare();
            if (!making.IsCompletedSuccessfully)
            {
                // Music that is late joins in at the place that the game has reached; a short sound plays whole.
                position = voice.Loops || voice.Clip.Seconds > 5 ? voice.SecondsPlayed * AudioClip.SampleRate : 0;
                return !making.IsCompleted && !voice.IsStopped;
            }
            float wanted = voice.IsStopped ? 0 : voice.Volume;
            if (wanted == 0 && volume < Silence && voice.IsStopped) return false;
            return Play(making.Result, buffer, wanted);
        }

        bool Play(short[] samples, Span<float> buffer, float wantedVolume)
        {
            int length = samples.Length / 2;
            for (int i = 0; i + 1 < buffer.Length; i += 2, position += MathF.Abs(voice.Pitch))
            {
                if (position >= length && !voice.Loops) return false;
                position %= length;
                int here = (int)position * 2, next = (here + 2) % samples.Length;
                float share = (float)(position % 1);
                volume += (wantedVolume - volume) * VolumeEasing;
                for (int side = 0; side < 2; side++)
                    buffer[i + side] += float.Lerp(samples[here + side], samples[next + side], share) * volume / short.MaxValue;
            }
            return true;
        }
    }
}
