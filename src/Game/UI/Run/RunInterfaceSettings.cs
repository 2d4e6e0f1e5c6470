using Duskward.Content;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>The run interface's tuning: the skill choice's cards, re-rolls and extra pick, the warnings' words and time, and its sounds.</summary>
public sealed class RunInterfaceSettings : BaseSO
{
    [ContentField] private Stat maxSkillSelect = null!;
    [ContentField(Min = 1, Max = MaxCards)] private int cards = 3;
    [ContentField(Min = 0)] private int adsRerolls = int.MaxValue;
    [ContentField(Min = 0, Max = 8)] private int extraPicks = 1;
    [ContentField] private string bossIncomingText = "";
    [ContentField] private string wavesIncomingText = "";
    [ContentField(Min = 0.1)] private float warningSeconds = 5f;
    [ContentField(Optional = true, Min = 0)] private float flashSeconds = 0.1f;
    [ContentField(Optional = true, Min = 0.01)] private float flashFadeSeconds = 0.4f;
    [ContentField(Optional = true)] private string showSound = "";
    [ContentField(Optional = true)] private string selectSound = "";

    /// <summary>Real seconds the bomb's white flash stays opaque.</summary>
    public float FlashSeconds => flashSeconds;

    /// <summary>Real seconds the bomb's flash takes to fade out.</summary>
    public float FlashFadeSeconds => flashFadeSeconds;

    /// <summary>Offers per level-up, by its combat value rounded half to even.</summary>
    public Stat MaxSkillSelect => maxSkillSelect;

    /// <summary>The most cards that fit side by side across the reference width.</summary>
    public const int MaxCards = 6;

    /// <summary>How many cards the choice lays out; no draw shows more offers than this.</summary>
    public int Cards => cards;

    /// <summary>Re-rolls for a rewarded ad per opening, once the free ones are spent.</summary>
    public int AdsRerolls => adsRerolls;

    /// <summary>Extra picks one rewarded ad buys, once per opening.</summary>
    public int ExtraPicks => extraPicks;

    public string BossIncomingText => bossIncomingText;

    public string WavesIncomingText => wavesIncomingText;

    /// <summary>Seconds of scaled time a warning stays up after its first raise.</summary>
    public float WarningSeconds => warningSeconds;

    /// <summary>The sound's name played when the choice is shown; none when empty.</summary>
    public string ShowSound => showSound;

    /// <summary>The sound's name played when a card is picked; none when empty.</summary>
    public string SelectSound => selectSound;
}
