namespace Grimhaven.Engine.Routines;

public sealed class WaitFrames(int frames)
{
    public int FrameCount { get; } = Math.Max(1, frames);
}
