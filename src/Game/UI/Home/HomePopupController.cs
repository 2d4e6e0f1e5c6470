using Grimhaven.Engine.Input;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// The home screens' router. The five tab screens replace one another (dismiss current, not animated), the
/// rank-run class picker pauses the screen below it, and settings and the gift open over the current screen.
/// Escape closes the popup on top while a screen lies beneath it; the bottom screen is a tab and stays.
/// </summary>
public sealed partial class HomePopupController : BasePopupController
{
    /// <summary>Whether an ad screen covers home; Escape then belongs to it.</summary>
    public Func<bool>? AdScreenOpen { get; set; }

    /// <summary>The base registration, then the chapter screen shown at once.</summary>
    public override void Initialize()
    {
        if (IsInitialized) return;
        base.Initialize();
        Show<SelectChapterPopup>(false, ShowAction.DoNothing);
    }

    public void ShowSelectChapterPopup() => Show<SelectChapterPopup>(false, ShowAction.DismissCurrent);

    public void ShowSelectClassPopup() => Show<SelectClassPopup>(false, ShowAction.DismissCurrent);

    public void ShowBuyStatModifyPopup() => Show<BoughtStatModifyPopup>(false, ShowAction.DismissCurrent);

    public void ShowSelectClassToGame() => Show<SelectClassToGamePopup>(false, ShowAction.PauseCurrent);

    public void ShowSettingsPopup() => Show<SettingPopup>(true, ShowAction.DoNothing);

    public override void Tick()
    {
        if (!Host.Input.WasKeyPressed(Key.Escape) || AdScreenOpen?.Invoke() == true) return;
        if (Stack.Count > 1 && Current is { } top) top.Close();
    }
}
