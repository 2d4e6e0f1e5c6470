using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A layered value: the initial value, then the artifact, talent, bought and combat layers of
/// modifiers. Every change of a layer evaluates at once and reports (old, new) final value.
/// Readers use <see cref="CombatValue"/>; the other computed values are intermediate results.
/// </summary>
public partial class Stat : BaseSO
{
    [ContentField] private float initialValue;
    [ContentField] private string title = "";
    [ContentField(Optional = true)] private string stringFormatSkinPopup_value = "";
    [ContentField(Optional = true)] private string stringFormatSkinPopup_plus = "";
    [ContentField(Optional = true)] private string stringFormatSkinPopup_minus = "";

    private readonly List<StatModifier> artifactModifiers = [];
    private readonly List<StatModifier> talentModifiers = [];
    private readonly List<StatModifier> combatModifiers = [];
    private readonly List<StatModifier> boughtModifiers = [];

    /// <summary>Raised after every evaluation with the old and the new final value, also when equal.</summary>
    public event Action<float, float>? OnChanged;

    public float BaseValue => initialValue;

    public string Title => title;

    public string StringFormatValue => stringFormatSkinPopup_value;

    public string StringFormatPlus => stringFormatSkinPopup_plus;

    public string StringFormatMinus => stringFormatSkinPopup_minus;

    public float ArtifactValue { get; set; }

    public float TalentValue { get; set; }

    public float BoughtValue { get; set; }

    public float ValueWithoutCombat { get; set; }

    /// <summary>The final value that every reader uses.</summary>
    public float CombatValue { get; set; }

    public IReadOnlyList<StatModifier> ArtifactModifiers => artifactModifiers;

    public IReadOnlyList<StatModifier> TalentModifiers => talentModifiers;

    public IReadOnlyList<StatModifier> CombatModifiers => combatModifiers;

    public IReadOnlyList<StatModifier> BoughtModifiers => boughtModifiers;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        CombatValue = initialValue;
        artifactModifiers.Clear();
        talentModifiers.Clear();
        combatModifiers.Clear();
        boughtModifiers.Clear();
        Evaluate();
    }

    internal static Stat Create(string id, float initialValue, string title = "") =>
        new() { Id = id, Name = id, initialValue = initialValue, title = title };
}
