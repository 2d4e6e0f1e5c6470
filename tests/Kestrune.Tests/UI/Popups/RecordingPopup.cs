using Kestrune.UI.Popups;

namespace Grimhaven.Kestrune.Tests.UI.Popups;

/// <summary>A popup that writes "Name.Hook" into a shared journal for every hook.</summary>
internal class RecordingPopup : BasePopup
{
    public List<string>? Journal { get; set; }

    public override void AfterInstantiate() => Write(nameof(AfterInstantiate));

    public override void BeforeShow(object? data = null) => Write(data is null ? nameof(BeforeShow) : $"{nameof(BeforeShow)}({data})");

    public override void AfterShown() => Write(nameof(AfterShown));

    public override void BeforeDismiss() => Write(nameof(BeforeDismiss));

    public override void AfterDismissed() => Write(nameof(AfterDismissed));

    public override void BeforePause() => Write(nameof(BeforePause));

    public override void AfterPaused() => Write(nameof(AfterPaused));

    public override void BeforeResume() => Write(nameof(BeforeResume));

    public override void AfterResumed() => Write(nameof(AfterResumed));

    private void Write(string hook) => Journal?.Add($"{SceneObject.Name}.{hook}");
}

internal sealed class PopupA : RecordingPopup;

internal sealed class PopupB : RecordingPopup;

internal class PopupC : RecordingPopup;

/// <summary>A subclass of a registered popup type; it is never registered itself.</summary>
internal sealed class PopupCSubclass : PopupC;

/// <summary>A popup whose Close forgets to leave the stack.</summary>
internal sealed class StubbornPopup : RecordingPopup
{
    public override void Close() => Journal?.Add($"{SceneObject.Name}.Close");
}
