using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>A plain popup of the home screens, with no behaviour of its own.</summary>
public sealed class HomeCenterPopup : BasePopup;
