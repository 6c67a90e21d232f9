namespace Emberglade.Engine.Audio;

/// <summary>A sound of known length whose samples are made on another thread when it is first heard. Shared by all worlds.</summary>
public sealed class AudioClip(string name, float seconds, Func<short[]> recipe)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<short[]>> samples = new(() => Task.Run(recipe));

    public float Seconds => seconds;

    /// <summary>Begins making the samples, left and right in turn, unless that has been done.</summary>
    public Task<short[]> Prepare() => samples.Value;

    public override string ToString() => name;
}
