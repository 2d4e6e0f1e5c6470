namespace Grimhaven.Engine.UI;

/// <summary>
/// Deterministic metrics without a font file: every character advances <see cref="AdvanceRatio"/>
/// times the size; the baseline sits <see cref="AscentRatio"/> and lines <see cref="LineHeightRatio"/>
/// times the size apart. The default of a host without a backend, and of tests.
/// </summary>
public sealed class FixedAdvanceFont : IFontMetrics
{
    public FixedAdvanceFont(float advanceRatio = 0.5f, float ascentRatio = 0.8f, float lineHeightRatio = 1.2f)
    {
        AdvanceRatio = advanceRatio;
        AscentRatio = ascentRatio;
        LineHeightRatio = lineHeightRatio;
    }

    public float AdvanceRatio { get; }

    public float AscentRatio { get; }

    public float LineHeightRatio { get; }

    public float Advance(int codepoint, float fontSize) => fontSize * AdvanceRatio;

    public float Ascent(float fontSize) => fontSize * AscentRatio;

    public float LineHeight(float fontSize) => fontSize * LineHeightRatio;
}
