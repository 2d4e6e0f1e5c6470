/*
 * Checks pickups first and loot tables second, in two independent passes that share only the
 * report. The first pass collects the kinds it meets, so that missing ones can be reported once
 * for the whole content.
 */
namespace Duskward.Content;

/// <summary>
/// Each of the seven pickup kinds has a look, pictures exist, and loot tables name their pickups; a random table can
/// draw something.
/// </summary>
internal static class PickupRules
{
    public static void Check(LintReport report, ArtNames art)
    {
        var kinds = new HashSet<DropItemType>();
        foreach (var pickup in report.Content.All<PickupDefinition>())
        {
            kinds.Add(pickup.Type);
            if (pickup.Shape == PickupShape.Picture && !art.Pictures.Contains(pickup.Picture))
                report.Add(pickup, "picture", $"no picture is named \"{pickup.Picture}\"");
        }
        // Content without a single pickup skips this check instead of reporting each kind as
        // missing.
        if (kinds.Count > 0)
        {
            foreach (var kind in Enum.GetValues<DropItemType>())
                if (!kinds.Contains(kind)) report.AddGlobal($"no pickup of type {kind}");
        }
        foreach (var table in report.Content.All<EnemyDrop>())
        {
            if (!Enum.IsDefined(table.DropType)) report.Add(table, "dropType", $"unknown table type {(int)table.DropType}");
            var total = 0;
            for (var i = 0; i < table.Drops.Count; i++)
            {
                total += table.Drops[i].Weight;
                if (table.Drops[i].Pickup is null) report.Add(table, $"drops[{i}].pickup", "names no pickup");
            }
            // Weights 0 and 0 total 0 and are reported; 3 and 0 total 3 and pass. Other table
            // types may total 0.
            if (table.DropType == DropType.Random && total <= 0) report.Add(table, "drops", "a random table needs entries whose weights add up to more than 0");
        }
    }
}
