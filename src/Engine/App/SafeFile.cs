using Microsoft.Win32.SafeHandles;

namespace Grimhaven.Engine.App;

/// <summary>
/// Reads the small files the game keeps beside its saves, which a person or another program may have
/// replaced: only a regular file is read (a link is followed to its final target, which must be one), a
/// named pipe is never waited on, and no more than a cap is read, counted while reading, so an endless
/// device or a growing file cannot exhaust memory.
/// </summary>
public static partial class SafeFile
{
    private const int FirstChunkBytes = 64 * 1024;

    /// <summary>The whole file at <paramref name="path"/>, or null when nothing is there (a dangling link included).</summary>
    /// <param name="maxBytes">The most the file may hold, in bytes; at most <see cref="Array.MaxLength"/> - 1.</param>
    /// <exception cref="IOException">Not a regular file (a directory, a device, a named pipe, a socket), or reading failed.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/>.</exception>
    public static byte[]? ReadAll(string path, long maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(maxBytes, Array.MaxLength);
        string target;
        try
        {
            target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        using var handle = OpenRegular(target, path);
        return handle is null ? null : ReadCapped(handle, maxBytes, path);
    }

    private static SafeFileHandle? OpenRegular(string target, string path)
    {
        if (OperatingSystem.IsLinux()) return OpenRegularOnLinux(target, path);
        if (Directory.Exists(target)) throw new IOException($"{path} is a directory, not a regular file");
        if (!File.Exists(target)) return null;
        return File.OpenHandle(target, FileMode.Open, FileAccess.Read, FileShare.Read);
    }

    private static byte[] ReadCapped(SafeFileHandle handle, long maxBytes, string path)
    {
        var length = RandomAccess.GetLength(handle);
        if (length > maxBytes) throw TooLarge(path, maxBytes);
        // The length only sizes the first buffer: the file may grow while it is read, so the cap is kept per read.
        var buffer = new byte[Math.Min(Math.Max(length, FirstChunkBytes), maxBytes + 1)];
        var total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (total > maxBytes) throw TooLarge(path, maxBytes);
                Array.Resize(ref buffer, (int)Math.Min(2L * buffer.Length, maxBytes + 1));
            }
            var read = RandomAccess.Read(handle, buffer.AsSpan(total), total);
            if (read == 0) break;
            total += read;
        }
        if (total > maxBytes) throw TooLarge(path, maxBytes);
        Array.Resize(ref buffer, total);
        return buffer;
    }

    private static InvalidDataException TooLarge(string path, long maxBytes) =>
        new($"{path} holds more than {maxBytes} bytes, more than this file ever needs");
}
