using Kestrune.UI.Popups;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>The first popup of the demo's stack.</summary>
internal sealed class RelicPopup : BasePopup;
