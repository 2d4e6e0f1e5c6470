using Duskward.Content;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>The end-of-run popups' tuning: how long the revive offer stays, and their sounds by name.</summary>
public sealed class RunPopupSettings : BaseSO
{
    [ContentField(Min = 1, Max = 60)] private int afterTimeClose = 5;
    [ContentField(Optional = true)] private string winSound = "";
    [ContentField(Optional = true)] private string loseSound = "";
    [ContentField(Optional = true)] private string landSound = "";

    /// <summary>Seconds the revive offer stays open, in run time.</summary>
    public int AfterTimeClose => afterTimeClose;

    /// <summary>The name of the sound the win popup plays; none when empty.</summary>
    public string WinSound => winSound;

    public string LoseSound => loseSound;

    /// <summary>The name of the sound played as each reel of the lucky train lands.</summary>
    public string LandSound => landSound;
}
