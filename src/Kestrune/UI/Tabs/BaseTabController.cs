using Kestrune.Core;
using Kestrune.DebugUtils;

namespace Kestrune.UI.Tabs;

/// <summary>
/// Tabs: the tab buttons and the tabs under the controller, paired by position. Choosing index k
/// selects button k and shows tab k, deselecting and dismissing the others; index -1 chooses none.
/// </summary>
public class BaseTabController : BaseMono
{
    private readonly List<BaseTabButton> _foundButtons = [];
    private readonly List<BaseTab> _foundTabs = [];
    private BaseTabButton[] _tabButtons = [];
    private BaseTab[] _tabs = [];
    private Action<int>? _onChangeTab;
    private bool _listening;

    public IReadOnlyList<BaseTabButton> TabButtons => _tabButtons;

    public IReadOnlyList<BaseTab> Tabs => _tabs;

    /// <summary>The tab chosen last (not changed by choosing -1).</summary>
    public int CurrentTab { get; set; }

    /// <summary>Finds and numbers the buttons and tabs, then chooses none.</summary>
    public override void Initialize()
    {
        base.Initialize();
        SceneObject.GetComponentsInChildren(_foundButtons, includeInactive: true);
        SceneObject.GetComponentsInChildren(_foundTabs, includeInactive: true);
        _tabButtons = [.. _foundButtons];
        _tabs = [.. _foundTabs];
        _foundButtons.Clear();
        _foundTabs.Clear();
        if (_tabs.Length < _tabButtons.Length)
            Kestrix.LogError($"{SceneObject.Name}: {_tabButtons.Length} tab buttons but only {_tabs.Length} tabs; the extra buttons choose nothing.");
        for (var i = 0; i < _tabButtons.Length; i++)
        {
            _tabButtons[i].Index = i;
            if (i >= _tabs.Length) continue;
            _tabs[i].Index = i;
            _tabs[i].OnInstantiate();
        }
        OnChangeTab(-1);
    }

    /// <summary>Starts listening to the buttons and chooses <paramref name="tabIndex"/>.</summary>
    public void Show(int tabIndex)
    {
        Listen(true);
        CurrentTab = tabIndex;
        OnChangeTab(tabIndex);
    }

    /// <summary>Every tab runs <see cref="BaseTab.OnResume"/>.</summary>
    public void Resume()
    {
        foreach (var tab in _tabs) tab.OnResume();
    }

    /// <summary>Stops listening to the buttons and chooses none.</summary>
    public void Dismiss()
    {
        Listen(false);
        OnChangeTab(-1);
    }

    /// <summary>Selects button and tab <paramref name="tabIndex"/> and deselects and dismisses the others; -1 leaves <see cref="CurrentTab"/> as it is.</summary>
    public void OnChangeTab(int tabIndex)
    {
        if (tabIndex != -1) CurrentTab = tabIndex;
        foreach (var button in _tabButtons)
        {
            if (button.Index == tabIndex) button.OnSelected();
            else button.OnDeselected();
        }
        foreach (var tab in _tabs)
        {
            var active = tab.SceneObject.ActiveSelf;
            if (tab.Index == tabIndex && !active)
            {
                tab.OnBeginShow();
                tab.SceneObject.SetActive(true);
                tab.OnShown();
            }
            else if (tab.Index != tabIndex && active)
            {
                tab.OnBeginDismiss();
                tab.SceneObject.SetActive(false);
                tab.OnDismissed();
            }
        }
    }

    // Listening twice would change tabs twice per click.
    private void Listen(bool listen)
    {
        if (listen == _listening) return;
        _listening = listen;
        var handler = _onChangeTab ??= OnChangeTab;
        foreach (var button in _tabButtons)
        {
            if (listen) button.OnClickedEvent += handler;
            else button.OnClickedEvent -= handler;
        }
    }
}
