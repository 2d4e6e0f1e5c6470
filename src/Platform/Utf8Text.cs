namespace Grimhaven.Platform;

/// <summary>Helpers for the JSON files a person may have edited by hand.</summary>
internal static class Utf8Text
{
    /// <summary>The bytes after a leading UTF-8 byte-order mark, which many editors write and the JSON reader refuses.</summary>
    internal static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes is [0xEF, 0xBB, 0xBF, ..] ? bytes.AsMemory(3) : bytes;
}
