using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>
/// A skill's level as stars: the normal row lit up to the level's place in its group, the evolved row for an
/// evolved level (its place counted from the sixth level). The star of the level itself can blink.
/// </summary>
public sealed class StarRow
{
    /// <summary>Levels before the first evolved one.</summary>
    public const int NormalLevels = 5;

    private Label? _blinking;
    private Func<float>? _getAlpha;
    private Action<float>? _setAlpha;

    public StarRow(SceneObject normalRow, Label[] normal, SceneObject evolvedRow, Label[] evolved)
    {
        NormalRow = normalRow;
        Normal = normal;
        EvolvedRow = evolvedRow;
        Evolved = evolved;
    }

    public SceneObject NormalRow { get; }

    public Label[] Normal { get; }

    public SceneObject EvolvedRow { get; }

    public Label[] Evolved { get; }

    public static Color Lit => UiPalette.Gold;

    public static Color EvolvedLit => UiPalette.EmberBright;

    public static Color Unlit => UiPalette.Faint;

    /// <summary>A level's star position: its index in its group, or counted from the first evolved level.</summary>
    public static int Position(Skill skill) => skill.IsUntimate ? skill.Index - NormalLevels : skill.Index;

    /// <summary>Stars of <paramref name="skill"/>; none shows every normal star unlit.</summary>
    public void Set(Skill? skill, bool blink)
    {
        StopBlink();
        if (skill is null)
        {
            NormalRow.SetActive(true);
            EvolvedRow.SetActive(false);
            for (var i = 0; i < Normal.Length; i++) Light(Normal[i], true, false, Lit);
            return;
        }
        var position = Position(skill);
        var evolved = skill.IsUntimate;
        NormalRow.SetActive(!evolved);
        EvolvedRow.SetActive(evolved);
        var levels = skill.SkillGroup?.Count ?? 0;
        var row = evolved ? Evolved : Normal;
        for (var i = 0; i < row.Length; i++)
        {
            var shown = evolved ? i <= position : i < levels;
            Light(row[i], shown, i <= position, evolved ? EvolvedLit : Lit);
        }
        if (blink && position >= 0 && position < row.Length) Blink(row[position]);
    }

    /// <summary>Stops the blink and shows the star fully again.</summary>
    public void StopBlink()
    {
        if (_blinking is not { } star) return;
        star.Host.Tweens.Kill(this);
        star.Alpha = 1f;
        _blinking = null;
    }

    private void Blink(Label star)
    {
        _blinking = star;
        star.Alpha = 1f;
        _getAlpha ??= () => _blinking?.Alpha ?? 1f;
        _setAlpha ??= a =>
        {
            if (_blinking is not null) _blinking.Alpha = a;
        };
        star.Host.Tweens.To(_getAlpha, _setAlpha, 0.5f, 0.3f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetTarget(this);
    }

    private static void Light(Label star, bool shown, bool lit, Color litColour)
    {
        star.SceneObject.SetActive(shown);
        star.Color = lit ? litColour : Unlit;
    }
}
