using Kestrune.UI.Popups;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>The popup shown over <see cref="RelicPopup"/>, which it pauses until it closes.</summary>
internal sealed class LorePopup : BasePopup;
