namespace Grimhaven.Desktop.Tests;

/// <summary>Coarse facts about a screenshot: how dark it is, which strong hues it shows, how much near-white text.</summary>
internal sealed class ScreenAnalysis
{
    public const int HueSectors = 12;

    private ScreenAnalysis(double darkShare, int[] hueCounts, int lightCount)
    {
        DarkShare = darkShare;
        HueCounts = hueCounts;
        LightCount = lightCount;
    }

    /// <summary>Share of pixels darker than a dim grey (the ground and its grid).</summary>
    public double DarkShare { get; }

    /// <summary>Saturated, bright pixels counted per 30-degree hue sector.</summary>
    public int[] HueCounts { get; }

    /// <summary>Near-white, unsaturated pixels in the given region.</summary>
    public int LightCount { get; }

    public int SectorsWithAtLeast(int pixels) => HueCounts.Count(c => c >= pixels);

    /// <summary>Analyses <paramref name="image"/>, counting light pixels only inside the top-left <paramref name="lightRegionWidth"/> x <paramref name="lightRegionHeight"/>.</summary>
    public static ScreenAnalysis Of(PngImage image, int lightRegionWidth, int lightRegionHeight)
    {
        var dark = 0;
        var light = 0;
        var hues = new int[HueSectors];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var (r, g, b) = image.Pixel(x, y);
                int max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b));
                if (0.299 * r + 0.587 * g + 0.114 * b < 50) dark++;
                if (max >= 150 && max - min >= 70) hues[HueSector(r, g, b, max, min)]++;
                if (min >= 190 && max - min < 40 && x < lightRegionWidth && y < lightRegionHeight) light++;
            }
        }
        return new ScreenAnalysis(dark / (double)(image.Width * image.Height), hues, light);
    }

    private static int HueSector(int r, int g, int b, int max, int min)
    {
        double delta = max - min;
        var hue = max == r ? (g - b) / delta % 6 : max == g ? (b - r) / delta + 2 : (r - g) / delta + 4;
        var degrees = (hue * 60 + 360) % 360;
        return (int)(degrees / (360.0 / HueSectors)) % HueSectors;
    }
}
