using Grimhaven.Engine.Core;
using Grimhaven.Engine.Input;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>Escape, the desktop's back, goes to the popup on top when it answers back and takes input.</summary>
public sealed class PopupBackKey : Behaviour
{
    public BasePopupController? Controller { get; set; }

    /// <summary>True when the last Escape went to a popup; whatever else listens to Escape leaves that frame alone.</summary>
    public bool Handled { get; private set; }

    protected override void Update()
    {
        Handled = false;
        if (!Host.Input.WasKeyPressed(Key.Escape)) return;
        if (Controller?.Current is not { } top || top is not IBackHandler back) return;
        if (top.CanvasGroup is { Interactable: false }) return;
        Handled = true;
        back.OnBack();
    }
}
