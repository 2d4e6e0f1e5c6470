using Duskward.Content;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// The catalogue of every skill group a hero can own in a run, and the draw of level-up offers:
/// evolutions first, then upgrades or new skills by the per-slot probabilities, at most 6 active
/// and 6 passive skills, and the filler groups when nothing else can be offered.
/// </summary>
public partial class SkillManager : BaseSO
{
    /// <summary>New skills of a type are offered only while the hero holds at most this many of it.</summary>
    public const int MaxOwnedBeforeNew = 5;

    [ContentField(Min = 0, Max = 1)] private float[] selectGotSkillProb = [];
    [ContentField] private SkillGroup[] groups = [];
    [ContentField(Optional = true)] private Skill[] ultimates = [];

    private SkillGroup[] availableGroups = [];
    private SkillGroup[] activeGroups = [];
    private SkillGroup[] passiveGroups = [];
    private SkillGroup[] unAvailableGroups = [];

    /// <summary>For each offer slot, the chance that it prefers upgrading an owned skill over a new one.</summary>
    public IReadOnlyList<float> SelectGotSkillProb => selectGotSkillProb;

    public IReadOnlyList<SkillGroup> Groups => groups;

    public IReadOnlyList<Skill> Ultimates => ultimates;

    public IReadOnlyList<SkillGroup> ActiveGroups => activeGroups;

    public IReadOnlyList<SkillGroup> PassiveGroups => passiveGroups;

    /// <summary>The draw's random source; seed it to replay a run's offers.</summary>
    public GameRandom Random { get; set; } = new();

    /// <summary>Initialises every group (and so every level), then sorts the catalogue into its derived lists.</summary>
    public override void Initialize()
    {
        base.Initialize();
        foreach (var group in groups) group.Initialize();
        availableGroups = Array.FindAll(groups, g => g.PlayerAvailable);
        activeGroups = Array.FindAll(availableGroups, g => g.Type == SkillType.Active);
        passiveGroups = Array.FindAll(availableGroups, g => g.Type == SkillType.Passive);
        unAvailableGroups = Array.FindAll(groups, g => !g.PlayerAvailable && g.Type == SkillType.BonusMax);
        foreach (var ultimate in ultimates) ultimate.Initialize();
    }

    /// <summary>The filler groups.</summary>
    public SkillGroup[] GetUnAvailableGroups() => unAvailableGroups;

    /// <summary>The number of active groups that are maxed.</summary>
    public int EvoSkillNumber
    {
        get
        {
            var count = 0;
            foreach (var group in activeGroups)
                if (group.Maxed) count++;
            return count;
        }
    }

    /// <summary>Every level-up opens the offer.</summary>
    public bool CanGetNewSkill() => true;
}
