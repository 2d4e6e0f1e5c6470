namespace Grimhaven.Engine.Audio;

public sealed partial class AudioClip
{
    /// <summary>Mono samples in -1..1, or null for a clip with no sound data (it plays as silence).</summary>
    public float[]? Samples { get; private init; }

    /// <summary>Samples per second of <see cref="Samples"/>.</summary>
    public int SampleRate { get; private init; }

    /// <summary>A clip holding <paramref name="samples"/> (mono, -1..1) at <paramref name="sampleRate"/>; its id and name are <paramref name="name"/>.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        return new AudioClip
        {
            Id = name,
            Name = name,
            Samples = samples,
            SampleRate = sampleRate,
            Duration = samples.Length / (float)sampleRate,
        };
    }
}
