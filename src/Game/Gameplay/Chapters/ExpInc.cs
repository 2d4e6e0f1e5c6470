using Duskward.Content;

namespace Duskward;

/// <summary>A breakpoint of the experience table: from hero level <see cref="Level"/> on, each level needs <see cref="Inc"/> more.</summary>
public sealed class ExpInc
{
    [ContentField(Min = 1)] private int level;
    [ContentField(Min = 0)] private float inc;

    public int Level => level;

    public float Inc => inc;
}
