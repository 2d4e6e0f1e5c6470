namespace Grimhaven.Engine.Routines;

/// <summary>
/// Waits a number of frames. The scheduler copies the count when the wait is yielded, so an owner can keep
/// one instance and <see cref="Set"/> it before each yield instead of making a new one.
/// </summary>
public sealed class WaitFrames
{
    public WaitFrames(int frames) => Set(frames);

    /// <summary>Frames to wait, at least 1 (the next frame).</summary>
    public int FrameCount { get; private set; }

    /// <summary>Gives the wait a new count; returns it, to be yielded in the same statement.</summary>
    public WaitFrames Set(int frames)
    {
        FrameCount = Math.Max(1, frames);
        return this;
    }
}
