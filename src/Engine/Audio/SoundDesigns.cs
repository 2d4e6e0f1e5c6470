/*
 * Builds each effect as raw mono samples by layering a few tones and filtered noise bursts in a
 * SynthBuffer. Every method makes its own buffer, so calls share no state, and GameSounds wraps
 * the returned arrays in clips. Layer amplitudes set the balance inside a sound, while the peak
 * given to Finish sets its level against the other sounds. Noise seeds are fixed, so a given rate
 * yields the same samples.
 */
namespace Grimhaven.Engine.Audio;

/// <summary>The effect sounds: short, punchy and pitched to sit under the music.</summary>
internal static class SoundDesigns
{
    public static float[] Hit(int rate, bool critical)
    {
        // The critical ring below ends at 0.01 + 0.2 = 0.21 s, so it needs the longer buffer:
        // samples past the end are dropped.
        var b = new SynthBuffer(critical ? 0.22f : 0.14f, rate);
        b.Tone(0f, 0.12f, critical ? 320f : 230f, 70f, Waveform.Sine, 0.9f, 0.002f, 0.045f);
        b.Noise(0f, 0.09f, 0.7f, 0.001f, 0.025f, 5000f, 900f, 7);
        if (critical)
        {
            b.Tone(0.01f, 0.2f, 1500f, 1100f, Waveform.Triangle, 0.35f, 0.002f, 0.06f);
            b.Noise(0f, 0.05f, 0.4f, 0.001f, 0.012f, 9000f, 6000f, 8, highPass: true);
        }
        // Both variants are scaled to the same peak, so a critical hit stands out by pitch, length
        // and brightness, not by a higher peak.
        return b.Finish(0.85f);
    }

    public static float[] Hurt(int rate)
    {
        var b = new SynthBuffer(0.25f, rate);
        b.Tone(0f, 0.22f, 420f, 170f, Waveform.Square, 0.35f, 0.003f, 0.08f, cutoffHz: 2200f);
        b.Tone(0f, 0.18f, 160f, 60f, Waveform.Sine, 0.8f, 0.002f, 0.06f);
        b.Noise(0f, 0.1f, 0.5f, 0.001f, 0.03f, 3000f, 600f, 11);
        return b.Finish(0.8f);
    }

    public static float[] Pop(int rate)
    {
        var b = new SynthBuffer(0.2f, rate);
        b.Tone(0f, 0.16f, 700f, 110f, Waveform.Sine, 0.9f, 0.001f, 0.05f);
        b.Noise(0f, 0.12f, 0.45f, 0.001f, 0.035f, 2500f, 400f, 13);
        return b.Finish(0.7f);
    }

    public static float[] Coin(int rate)
    {
        var b = new SynthBuffer(0.3f, rate);
        // Equal start and end frequencies hold the pitch steady. The second note, five semitones
        // up, enters 10 ms before the first ends, leaving no gap.
        b.Tone(0f, 0.07f, SynthBuffer.Note(83), SynthBuffer.Note(83), Waveform.Pulse, 0.45f, 0.001f, 0.05f, cutoffHz: 6000f);
        b.Tone(0.06f, 0.24f, SynthBuffer.Note(88), SynthBuffer.Note(88), Waveform.Pulse, 0.45f, 0.001f, 0.09f, cutoffHz: 6000f);
        return b.Finish(0.6f);
    }

    public static float[] Sparkle(int rate)
    {
        var b = new SynthBuffer(0.22f, rate);
        b.Tone(0f, 0.2f, 900f, 1900f, Waveform.Sine, 0.6f, 0.004f, 0.07f);
        b.Tone(0.03f, 0.17f, 1800f, 3200f, Waveform.Sine, 0.25f, 0.004f, 0.05f);
        return b.Finish(0.5f);
    }

    public static float[] Heal(int rate)
    {
        var b = new SynthBuffer(0.5f, rate);
        int[] notes = [72, 76, 79];
        // Notes start 70 ms apart and overlap; the last ends at 0.14 + 0.35 = 0.49 s, just inside
        // the buffer.
        for (var i = 0; i < notes.Length; i++)
            b.Tone(i * 0.07f, 0.35f, SynthBuffer.Note(notes[i]), SynthBuffer.Note(notes[i]), Waveform.Triangle, 0.5f, 0.01f, 0.12f);
        return b.Finish(0.55f);
    }

    public static float[] LevelUp(int rate)
    {
        var b = new SynthBuffer(1.2f, rate);
        int[] run = [72, 76, 79, 84];
        for (var i = 0; i < run.Length; i++)
        {
            var f = SynthBuffer.Note(run[i]);
            b.Tone(i * 0.08f, 0.3f, f, f, Waveform.Pulse, 0.4f, 0.003f, 0.1f, cutoffHz: 5000f);
        }
        int[] chord = [72, 76, 79, 84];
        foreach (var note in chord)
        {
            var f = SynthBuffer.Note(note);
            b.Tone(0.32f, 0.85f, f, f, Waveform.Triangle, 0.3f, 0.01f, 0.35f);
            // The saw is 0.3% sharp, so it beats slowly against the triangle: about 1.6 times a
            // second at note 72 (523 Hz).
            b.Tone(0.32f, 0.85f, f * 1.003f, f * 1.003f, Waveform.Saw, 0.07f, 0.02f, 0.3f, cutoffHz: 3000f);
        }
        b.Noise(0.32f, 0.6f, 0.12f, 0.005f, 0.2f, 12000f, 8000f, 17, highPass: true);
        return b.Finish(0.75f);
    }

    public static float[] Explosion(int rate)
    {
        var b = new SynthBuffer(1.1f, rate);
        b.Noise(0f, 1.05f, 1f, 0.002f, 0.28f, 6000f, 150f, 19);
        b.Tone(0f, 0.7f, 90f, 32f, Waveform.Sine, 1f, 0.003f, 0.22f);
        b.Noise(0f, 0.08f, 0.6f, 0.001f, 0.02f, 10000f, 7000f, 23, highPass: true);
        return b.Finish(0.95f);
    }

    public static float[] Swing(int rate)
    {
        var b = new SynthBuffer(0.2f, rate);
        // The 50 ms attack and rising cutoff make the noise swell and brighten instead of striking
        // at once.
        b.Noise(0f, 0.18f, 0.6f, 0.05f, 0.05f, 700f, 3500f, 29);
        return b.Finish(0.4f);
    }

    public static float[] Click(int rate)
    {
        var b = new SynthBuffer(0.06f, rate);
        b.Tone(0f, 0.05f, 1900f, 1200f, Waveform.Triangle, 0.6f, 0.0005f, 0.012f);
        b.Noise(0f, 0.015f, 0.3f, 0.0005f, 0.004f, 9000f, 9000f, 31, highPass: true);
        return b.Finish(0.5f);
    }
}
