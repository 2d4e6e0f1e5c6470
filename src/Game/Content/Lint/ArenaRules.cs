/*
 * Checks the parts of the content that describe where a level is played, after loading has
 * succeeded. Check walks the chapter levels, then the camera configurations, then the ground
 * tiles, handing each tile to CheckGround. Findings go into the shared LintReport and nothing
 * stops at the first one, so a single run lists them all.
 */
using System.Numerics;

namespace Duskward.Content;

/// <summary>
/// Every chapter level names its camera configuration and arena; camera and spawn bounds run from min to max; the
/// ground's ranges run the right way and its props are pictures that exist.
/// </summary>
internal static class ArenaRules
{
    public static void Check(LintReport report, ArtNames art)
    {
        foreach (var level in report.Content.All<ChapterLevel>())
        {
            if (level.CameraConfig is null) report.Add(level, "cameraConfig", "needs the arena's camera configuration");
            if (level.Arena is null) report.Add(level, "arena", "needs an arena (ground, view, walls, boss fence, barrel)");
        }
        foreach (var config in report.Content.All<CameraConfig>())
        {
            Ordered(report, config, "min", config.Min, "max", config.Max);
            Ordered(report, config, "minSpawn", config.MinSpawn, "maxSpawn", config.MaxSpawn);
        }
        foreach (var ground in report.Content.All<GroundTile>()) CheckGround(report, art, ground);
    }

    private static void CheckGround(LintReport report, ArtNames art, GroundTile ground)
    {
        Ordered(report, ground, "patchSizeMin", ground.PatchSizeMin, "patchSizeMax", ground.PatchSizeMax);
        // PatchAlpha and PropScale each pack a range into one vector, X the low end and Y the high
        // end, so a single value is compared with itself here. Equal ends pass.
        if (ground.PatchAlpha.X > ground.PatchAlpha.Y) report.Add(ground, "patchAlpha", $"runs from {ground.PatchAlpha.X} down to {ground.PatchAlpha.Y}");
        if (ground.PropScale.X > ground.PropScale.Y) report.Add(ground, "propScale", $"runs from {ground.PropScale.X} down to {ground.PropScale.Y}");
        // An empty list is accepted while the matching per-cell amount is 0, since nothing then
        // has to be picked from it.
        if (ground.PatchesPerCell > 0 && ground.PatchColours.Count == 0) report.Add(ground, "patchColours", "patches need at least one colour");
        if (ground.PropsPerCell > 0 && ground.Props.Count == 0) report.Add(ground, "props", "props need at least one kind");
        for (var i = 0; i < ground.Props.Count; i++)
        {
            if (!art.Pictures.Contains(ground.Props[i].Picture))
                report.Add(ground, $"props[{i}].picture", $"no picture is named \"{ground.Props[i].Picture}\"");
        }
    }

    /// <summary>
    /// Compares each axis on its own and accepts equal bounds. For example, min (0, 5) with max (3,
    /// 2) is reported because 5 &gt; 2 on Y, although X is in order. The finding is filed under the
    /// min key.
    /// </summary>
    private static void Ordered(LintReport report, Grimhaven.Engine.Assets.Asset asset, string minName, Vector2 min, string maxName, Vector2 max)
    {
        if (min.X > max.X || min.Y > max.Y) report.Add(asset, minName, $"{min} is not below {maxName} {max} on both axes");
    }
}
