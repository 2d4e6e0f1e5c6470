using System.Text;
using System.Text.Unicode;

namespace Duskward.Content;

/// <summary>The text of one content file and the name it is reported under.</summary>
/// <param name="InvalidUtf8Line">The line (from 1) of the file's first bytes that are not UTF-8, or 0 when all are.</param>
public sealed record ContentSource(string File, string Text, int InvalidUtf8Line = 0)
{
    /// <summary>
    /// Decodes a file's bytes as UTF-8, dropping a leading byte-order mark. Bytes that are not UTF-8 read as
    /// U+FFFD, so the rest of the file is still checked, and the load reports their line.
    /// </summary>
    public static ContentSource FromBytes(string file, ReadOnlySpan<byte> bytes)
    {
        if (bytes is [0xEF, 0xBB, 0xBF, ..]) bytes = bytes[3..];
        var text = Encoding.UTF8.GetString(bytes);
        return new ContentSource(file, text, Utf8.IsValid(bytes) ? 0 : LineOfFirstInvalid(bytes));
    }

    private static int LineOfFirstInvalid(ReadOnlySpan<byte> bytes)
    {
        var line = 1;
        for (var at = 0; at < bytes.Length;)
        {
            if (System.Text.Rune.DecodeFromUtf8(bytes[at..], out _, out var used) != System.Buffers.OperationStatus.Done) break;
            if (bytes[at] == (byte)'\n') line++;
            at += used;
        }
        return line;
    }
}
