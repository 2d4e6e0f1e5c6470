namespace Grimhaven.Engine.Audio;

/// <summary>
/// The run's music: eight bars in A minor at 112 beats a minute (Am F C G Am F G E) with bass, a soft pad,
/// a plucked arpeggio and drums. Tails wrap round to the start, so it loops without a seam.
/// </summary>
internal static class MusicLoop
{
    private const float Bpm = 112f;
    private const int Bars = 8;

    // Each bar's chord (MIDI notes of the pad) and its bass root.
    private static readonly int[][] Chords =
    [
        [57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62],
        [57, 60, 64], [53, 57, 60], [55, 59, 62], [56, 59, 64],
    ];

    private static readonly int[] Roots = [45, 41, 48, 43, 45, 41, 43, 40];

    public static float[] Render(int rate)
    {
        var beat = 60f / Bpm;
        var bar = beat * 4f;
        var b = new SynthBuffer(bar * Bars, rate) { Wrap = true };
        for (var i = 0; i < Bars; i++)
        {
            var t0 = i * bar;
            Pad(b, t0, bar, Chords[i]);
            Bass(b, t0, beat, Roots[i]);
            Arpeggio(b, t0, beat, Chords[i], i);
            Drums(b, t0, beat, i);
        }
        return b.Finish(0.8f);
    }

    private static void Pad(SynthBuffer b, float t0, float bar, int[] chord)
    {
        foreach (var note in chord)
        {
            var f = SynthBuffer.Note(note);
            b.Tone(t0, bar * 1.05f, f, f, Waveform.Triangle, 0.09f, 0.35f, 3f);
            b.Tone(t0, bar * 1.05f, f * 1.004f, f * 1.004f, Waveform.Saw, 0.035f, 0.5f, 3f, cutoffHz: 1400f);
        }
    }

    private static void Bass(SynthBuffer b, float t0, float beat, int root)
    {
        // Root on the beats, the octave on the off-beat before the third beat.
        float[] at = [0f, 1f, 1.5f, 2f, 3f, 3.5f];
        int[] up = [0, 0, 12, 0, 0, 7];
        for (var i = 0; i < at.Length; i++)
        {
            var f = SynthBuffer.Note(root + up[i]);
            b.Tone(t0 + at[i] * beat, beat * 0.45f, f, f, Waveform.Triangle, 0.32f, 0.004f, 0.22f, cutoffHz: 900f);
        }
    }

    private static void Arpeggio(SynthBuffer b, float t0, float beat, int[] chord, int barIndex)
    {
        int[] pattern = [0, 1, 2, 3, 2, 1, 2, 3];
        for (var i = 0; i < 8; i++)
        {
            var step = pattern[i];
            var note = step == 3 ? chord[0] + 12 : chord[step];
            // The second half of the loop climbs an octave for lift.
            if (barIndex >= 4 && i % 4 == 3) note += 12;
            var f = SynthBuffer.Note(note + 12);
            b.Tone(t0 + i * beat * 0.5f, beat * 0.45f, f, f, Waveform.Pulse, 0.07f, 0.002f, 0.09f, cutoffHz: 3500f);
        }
    }

    private static void Drums(SynthBuffer b, float t0, float beat, int barIndex)
    {
        for (var i = 0; i < 4; i++)
        {
            var t = t0 + i * beat;
            if (i % 2 == 0)
            {
                b.Tone(t, 0.3f, 130f, 42f, Waveform.Sine, 0.55f, 0.002f, 0.09f);
            }
            else
            {
                b.Noise(t, 0.2f, 0.22f, 0.001f, 0.05f, 5000f, 1800f, (uint)(41 + barIndex * 4 + i));
                b.Tone(t, 0.12f, 200f, 150f, Waveform.Triangle, 0.15f, 0.001f, 0.04f);
            }
        }
        for (var i = 0; i < 8; i++)
            b.Noise(t0 + i * beat * 0.5f, 0.05f, i % 2 == 1 ? 0.07f : 0.045f, 0.001f, 0.012f, 8000f, 8000f, (uint)(101 + i), highPass: true);
        if (barIndex == 7)
            b.Noise(t0 + 3.5f * beat, 0.4f, 0.12f, 0.08f, 0.2f, 2000f, 9000f, 211, highPass: true);
    }
}
