namespace Grimhaven.Engine.Audio;

/// <summary>
/// A mono mix the synthesizer writes notes and noise bursts into. Each sound has an attack, then decays
/// exponentially with time constant <c>decay</c>, and fades out over its last few milliseconds so nothing
/// clicks. With <c>wrap</c>, what runs past the end continues from the start (a seamless loop).
/// </summary>
internal sealed class SynthBuffer
{
    private const float EdgeFade = 0.004f;

    public SynthBuffer(float seconds, int sampleRate)
    {
        SampleRate = sampleRate;
        Data = new float[Math.Max(1, (int)(seconds * sampleRate))];
    }

    public int SampleRate { get; }
    public float[] Data { get; }
    public bool Wrap { get; init; }

    /// <summary>A tone gliding exponentially from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public void Tone(float start, float length, float fromHz, float toHz, Waveform wave, float amplitude,
        float attack, float decay, float cutoffHz = 0f)
    {
        var n = (int)(length * SampleRate);
        var first = (int)(start * SampleRate);
        var phase = 0.0;
        var lowpass = 0f;
        var alpha = cutoffHz > 0f ? 1f - MathF.Exp(-MathF.Tau * cutoffHz / SampleRate) : 1f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)SampleRate;
            var hz = fromHz * MathF.Pow(toHz / fromHz, t / length);
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
            var x = Wave(wave, (float)phase);
            lowpass += alpha * (x - lowpass);
            Add(first + i, lowpass * amplitude * Envelope(t, length, attack, decay));
        }
    }

    /// <summary>A noise burst through a low-pass sweeping from <paramref name="fromCutoff"/> to <paramref name="toCutoff"/> Hz; with <paramref name="highPass"/> only what the filter removes is kept.</summary>
    public void Noise(float start, float length, float amplitude, float attack, float decay,
        float fromCutoff, float toCutoff, uint seed, bool highPass = false)
    {
        var n = (int)(length * SampleRate);
        var first = (int)(start * SampleRate);
        var noise = new NoiseSource(seed);
        var lowpass = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)SampleRate;
            var cutoff = fromCutoff + (toCutoff - fromCutoff) * (t / length);
            var alpha = 1f - MathF.Exp(-MathF.Tau * cutoff / SampleRate);
            var x = noise.Next();
            lowpass += alpha * (x - lowpass);
            Add(first + i, (highPass ? x - lowpass : lowpass) * amplitude * Envelope(t, length, attack, decay));
        }
    }

    /// <summary>Soft-clips and scales the mix so its loudest sample reaches <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        var max = 0f;
        for (var i = 0; i < Data.Length; i++)
        {
            Data[i] = MathF.Tanh(Data[i] * 1.2f);
            max = MathF.Max(max, MathF.Abs(Data[i]));
        }
        if (max > 0f)
            for (var i = 0; i < Data.Length; i++) Data[i] *= peak / max;
        return Data;
    }

    private void Add(int index, float value)
    {
        if (Wrap) index %= Data.Length;
        if ((uint)index < (uint)Data.Length) Data[index] += value;
    }

    private static float Envelope(float t, float length, float attack, float decay)
    {
        var rise = attack > 0f ? MathF.Min(1f, t / attack) : 1f;
        var fall = decay > 0f ? MathF.Exp(-MathF.Max(0f, t - attack) / decay) : 1f;
        var edge = MathF.Min(1f, (length - t) / EdgeFade);
        return rise * fall * MathF.Max(0f, edge);
    }

    private static float Wave(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        Waveform.Pulse => phase < 0.25f ? 1f : -0.33f,
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        _ => 2f * phase - 1f,
    };

    /// <summary>Frequency of a MIDI note number (69 is A 440).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
