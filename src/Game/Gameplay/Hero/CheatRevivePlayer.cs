#if DEBUG
using Kestrune.Core;

namespace Duskward;

/// <summary>A testing aid, in debug builds only: a tap gives the hero one more revive.</summary>
public class CheatRevivePlayer : BaseMono
{
    public StatModifier? ReviveAddOne { get; set; }

    public void OnTap() => ReviveAddOne?.ActivateTemp();
}
#endif
