namespace Grimhaven.Engine.UI;

/// <summary>Space kept free inside a rectangle's edges, in canvas units.</summary>
public readonly record struct UiPadding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same space on all four sides.</summary>
    public UiPadding(float all) : this(all, all, all, all)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
