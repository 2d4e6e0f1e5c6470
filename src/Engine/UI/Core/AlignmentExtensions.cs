namespace Grimhaven.Engine.UI;

internal static class AlignmentExtensions
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float HorizontalFactor(this Alignment alignment) => (int)alignment % 3 * 0.5f;

    /// <summary>Measured from the top: 0 upper, 0.5 middle, 1 lower.</summary>
    public static float VerticalFactorFromTop(this Alignment alignment) => (int)alignment / 3 * 0.5f;
}
