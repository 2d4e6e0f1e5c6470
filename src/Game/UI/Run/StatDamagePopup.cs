/*
 * Before each show, gathers up to six uncombined groups with their damage, has DamageSplit turn
 * the damage into percents, then fills or hides each bar. The arrays are reused between shows, so
 * only their first count entries are current.
 */
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>How the run's damage splits over the hero's active skills, one bar per skill no evolution consumed.</summary>
public sealed class StatDamagePopup : BasePopup, IBackHandler
{
    /// <summary>Rows the popup holds: the six active skills the choice allows.</summary>
    public const int Rows = 6;

    private readonly int[] _percents = new int[Rows];
    private readonly float[] _shares = new float[Rows];
    private readonly float[] _remainders = new float[Rows];
    private readonly SkillGroup?[] _rows = new SkillGroup?[Rows];

    public SkillGroupCollection? ActiveSkillCollection { get; set; }

    public StatDamageBar[] Bars { get; set; } = [];

    public override void BeforeShow(object? data = null)
    {
        var count = 0;
        if (ActiveSkillCollection is not null)
        {
            foreach (var group in ActiveSkillCollection.List)
            {
                if (group.IsCombined || count == Rows) continue;
                _rows[count] = group;
                // A combined partner gets no row, so its damage joins this one: 300 with a
                // partner's 100 counts as 400.
                _shares[count] = group.DamageTaken + (DamageSplit.Partner(group) is { IsCombined: true } partner ? partner.DamageTaken : 0f);
                count++;
            }
        }
        DamageSplit.Apportion(_shares.AsSpan(0, count), _percents.AsSpan(0, count), _remainders.AsSpan(0, count));
        for (var i = 0; i < Bars.Length; i++)
        {
            // The count check comes first, keeping out rows left from an earlier show and indexes
            // past the arrays; an empty group has no Skills[0] to draw.
            var shown = i < count && _rows[i]!.Count > 0;
            Bars[i].SceneObject.SetActive(shown);
            if (shown) Bars[i].Setup(_rows[i]!.Skills[0], _percents[i]);
        }
        base.BeforeShow(data);
    }

    public void OnBack() => Close();
}
