namespace Kestrune.UI.Popups;

public partial class BasePopupController
{
    /// <summary>What <see cref="Show(BasePopup, bool, ShowAction, object?)"/> does with the popup on top.</summary>
    public enum ShowAction
    {
        /// <summary>It stays shown beneath the new popup.</summary>
        DoNothing = 0,

        /// <summary>It leaves the stack and is dismissed; the popup below it is not resumed.</summary>
        DismissCurrent = 1,

        /// <summary>It stays in the stack, hidden, and is resumed when the popups above it are gone.</summary>
        PauseCurrent = 2,
    }
}
