/*
 * Writes a fixed 44-byte header field by field, then packs the samples behind it as little-endian
 * 16-bit values. ToPcm does the scaling for Encode and also for the one-shot sounds of
 * RaylibAudioOutput, so music and effects share one conversion.
 */
using System.Buffers.Binary;

namespace Grimhaven.Engine.Raylib.Audio;

/// <summary>Mono float samples as a 16-bit PCM WAV file in memory, the form raylib streams music from.</summary>
internal static class WavEncoder
{
    private const int HeaderSize = 44;

    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        var dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // This size leaves out the 8 bytes up to its own end: 100 samples give 200 data bytes and
        // a value of 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], ToPcm(samples[i]));
        return bytes;
    }

    /// <summary>
    /// Clamping first keeps the cast within range: 1 and anything louder become 32767, and -1
    /// becomes -32767.
    /// </summary>
    public static short ToPcm(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
