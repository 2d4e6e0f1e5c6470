namespace Kestrune.UI.Popups;

/// <summary>Which completion hook an animation of a popup ends with.</summary>
internal enum PopupStep
{
    Shown,
    Resumed,
    Dismissed,
    Paused,
}
