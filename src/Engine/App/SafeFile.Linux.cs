using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Grimhaven.Engine.App;

// .NET names no file kinds beyond files and directories, and opening a named pipe for reading waits for a
// writer, so on Linux the kind comes from statx and the file is opened without blocking, then checked again
// on the open descriptor in case it was swapped between the two.
public static partial class SafeFile
{
    private const int AtFdCwd = -100;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxType = 0x1;
    private const int OpenReadOnlyNonBlocking = 0x0 | 0x800 | 0x100 | 0x80000; // O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC
    private const int KindMask = 0xF000;
    private const int NoSuchEntry = 2;
    private const int NoPermission = 13;
    private const int WouldBlock = 11;
    private const int LockShared = 1;
    private const int LockNonBlocking = 4;

    [SupportedOSPlatform("linux")]
    private static SafeFileHandle? OpenRegularOnLinux(string target, string path)
    {
        if (!TryKindOf(AtFdCwd, target, 0, path, out var kind)) return null;
        ThrowUnlessRegular(kind, path);
        var descriptor = Open(target, OpenReadOnlyNonBlocking);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NoSuchEntry) return null;
            if (error == NoPermission) throw new UnauthorizedAccessException($"{path} may not be read");
            throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (!TryKindOf(descriptor, "", AtEmptyPath, path, out kind)) throw new IOException($"{path} cannot be examined");
            ThrowUnlessRegular(kind, path);
            // As .NET's own streams do, a file another holder has locked for itself is not read.
            if (Flock(descriptor, LockShared | LockNonBlocking) != 0 && Marshal.GetLastPInvokeError() == WouldBlock)
                throw new IOException($"{path} is locked by another process");
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The kind bits of the entry's mode; false when there is no entry.</summary>
    private static bool TryKindOf(int directory, string name, int flags, string path, out int kind)
    {
        kind = 0;
        if (Statx(directory, name, flags, StatxType, out var status) == 0)
        {
            kind = status.Mode & KindMask;
            return true;
        }
        var error = Marshal.GetLastPInvokeError();
        if (error == NoSuchEntry) return false;
        if (error == NoPermission) throw new UnauthorizedAccessException($"{path} may not be examined");
        throw new IOException($"{path} cannot be examined: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    private static void ThrowUnlessRegular(int kind, string path)
    {
        var name = kind switch
        {
            0x8000 => null,
            0x4000 => "a directory",
            0x1000 => "a named pipe",
            0x2000 => "a character device",
            0x6000 => "a block device",
            0xC000 => "a socket",
            _ => "not a file",
        };
        if (name is not null) throw new IOException($"{path} is {name}, not a regular file");
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out StatxBuffer status);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    /// <summary>struct statx, whose layout is the same on every Linux architecture; only the mode is read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)] public ushort Mode;
    }
}
