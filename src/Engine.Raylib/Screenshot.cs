using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib;

/// <summary>Writes what the window shows as a PNG file.</summary>
internal static unsafe class Screenshot
{
    /// <summary>
    /// Captures the frame being drawn (call before EndDrawing: raylib batches draws, so the pending
    /// batch is flushed first) and writes it to <paramref name="path"/>, creating its folder.
    /// </summary>
    public static void CaptureCurrentFrame(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            var size = 0;
            byte* png;
            fixed (byte* extension = ".png\0"u8) png = ExportImageToMemory(image, (sbyte*)extension, &size);
            if (png is null || size <= 0) throw new IOException("The frame could not be encoded as PNG.");
            try
            {
                var full = Path.GetFullPath(path);
                var directory = Path.GetDirectoryName(full);
                if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
                File.WriteAllBytes(full, new ReadOnlySpan<byte>(png, size));
            }
            finally
            {
                MemFree(png);
            }
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
