using Grimhaven.Engine.Audio;
using Kestrune.Core;
using Kestrune.DataType;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>
/// Turns the run's counters into sounds on the run's sound channel: a kill pops, gold clinks, experience sparkles,
/// the hero's health going down hurts and a real heal (not regeneration's trickle) sounds; the level-up's fanfare is
/// the skill choice's. A counter that falls (a new run's reset, experience spent on a level) makes no sound but the hurt.
/// </summary>
public sealed class RunSoundCues : BaseMono
{
    /// <summary>The share of the maximum health a rise must reach to sound: regeneration's trickle stays quiet.</summary>
    public const float AudibleHeal = 0.05f;

    private int _kills;
    private double _gold;
    private float _exp;
    private float _hp = float.NaN;
    private float _maxHp = float.NaN;

    public PlayAudioEvent? PlayAudioEvent { get; set; }

    public AudioClip? Kill { get; set; }

    public AudioClip? Gold { get; set; }

    public AudioClip? Experience { get; set; }

    public AudioClip? Hurt { get; set; }

    public AudioClip? Heal { get; set; }

    /// <summary>The hero's maximum health, against which a heal counts as one worth hearing.</summary>
    public Stat? MaxHp { get; set; }

    public void OnKillCount(int kills)
    {
        if (kills > _kills) Play(Kill);
        _kills = kills;
    }

    public void OnGold(ShortDouble gold)
    {
        var value = gold.Value;
        if (value > _gold) Play(Gold);
        _gold = value;
    }

    public void OnExp(float exp)
    {
        if (exp > _exp) Play(Experience);
        _exp = exp;
    }

    public void OnHp(float hp)
    {
        // The first value is the hero's starting health, no change heard; nor is the health rescaled along with a
        // change of the maximum (a buff coming or going), which is no hit and no heal.
        var max = MaxHp?.CombatValue ?? 0f;
        if (max == _maxHp)
        {
            if (hp < _hp) Play(Hurt);
            else if (hp > _hp && hp - _hp >= AudibleHeal * max) Play(Heal);
        }
        _hp = hp;
        _maxHp = max;
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) PlayAudioEvent?.Raise(clip);
    }
}
