using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DebugUtils;

namespace Kestrune.UI.Popups;

/// <summary>
/// The popup stack of one scene. It registers the popups under it, at most one per exact type, shows
/// them on top of the stack with a <see cref="ShowAction"/> for the popup that was on top, and after a
/// dismiss resumes whichever popup is then on top if it is paused or hidden, always animated. The stacked popups draw in stack
/// order: the i-th from the bottom at the controller canvas's sorting order + 1 + i.
/// </summary>
public partial class BasePopupController : BaseMono
{
    private readonly Dictionary<Type, BasePopup> _popupDict = [];
    private readonly LinkedList<BasePopup> _popups = new();
    private readonly List<BasePopup> _found = [];
    private bool _initialized;

    /// <summary>Popups to build under the controller at initialisation, in order.</summary>
    public Template[] PopupPrefabs { get; set; } = [];

    /// <summary>Build nothing: register only the popups already placed under the controller.</summary>
    public bool ManualInitialize { get; set; }

    /// <summary>The controller's canvas, whose sorting order the popups' orders count from; taken at initialisation.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>The popup on top, or null when none is shown.</summary>
    public BasePopup? Current => _popups.Last?.Value;

    /// <summary>The stacked popups, bottom first.</summary>
    public IReadOnlyCollection<BasePopup> Stack => _popups;

    public bool IsInitialized => _initialized;

    /// <summary>
    /// Once: builds <see cref="PopupPrefabs"/> as children (unless <see cref="ManualInitialize"/>), then
    /// hides, initialises and registers every popup under the controller, inactive ones included.
    /// A second popup of an already registered type is logged and left unregistered.
    /// </summary>
    public override void Initialize()
    {
        if (_initialized) return;
        base.Initialize();
        Canvas = SceneObject.GetComponent<Canvas>() ?? SceneObject.GetComponentInParent<Canvas>();
        _popupDict.Clear();
        _popups.Clear();
        if (!ManualInitialize)
            foreach (var prefab in PopupPrefabs) Host.Instantiate(prefab, Transform);

        SceneObject.GetComponentsInChildren(_found, includeInactive: true);
        foreach (var popup in _found)
        {
            var type = popup.GetType();
            if (_popupDict.TryGetValue(type, out var registered))
            {
                Kestrix.LogError($"{SceneObject.Name}: {popup.SceneObject.Name} is a second popup of type {type.Name} (the first is {registered.SceneObject.Name}); it is not registered.");
                popup.SceneObject.SetActive(false);
                continue;
            }
            popup.SceneObject.SetActive(false);
            popup.Initialize(this);
            popup.SetOrder(BaseOrder + 1);
            _popupDict.Add(type, popup);
        }
        _found.Clear();
        _initialized = true;
    }

    /// <summary>The popup on top, or null.</summary>
    public BasePopup? GetTopPopup() => Current;

    /// <summary>The popup registered under exactly <typeparamref name="T"/>; it must be registered.</summary>
    /// <exception cref="KeyNotFoundException">No popup of exactly that type is registered.</exception>
    public T GetPopup<T>() where T : BasePopup => (T)_popupDict[typeof(T)];

    /// <summary>Shows the popup registered under exactly <typeparamref name="T"/>; logs when there is none.</summary>
    public void Show<T>(bool animated, ShowAction showAction = ShowAction.DoNothing, object? data = null) where T : BasePopup
    {
        if (_popupDict.TryGetValue(typeof(T), out var popup)) Show(popup, animated, showAction, data);
        else Kestrix.Log("Cannot find that popup!");
    }

    /// <summary>
    /// Puts <paramref name="popup"/> on top of the stack (taking it out of a lower place) and shows it,
    /// first pausing or dismissing the popup on top as <paramref name="showAction"/> says. Nothing
    /// happens when it is already on top: no hook runs and <paramref name="data"/> is not delivered.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A popup is on top and <paramref name="showAction"/> is none of the three actions; nothing has changed.</exception>
    public void Show(BasePopup popup, bool animated, ShowAction showAction = ShowAction.DoNothing, object? data = null)
    {
        ArgumentNullException.ThrowIfNull(popup);
        var top = Current;
        if (ReferenceEquals(top, popup)) return;
        if (top is not null)
        {
            switch (showAction)
            {
                case ShowAction.DoNothing:
                    break;
                case ShowAction.PauseCurrent:
                    top.Pause(animated);
                    break;
                case ShowAction.DismissCurrent:
                    RemoveLast();
                    top.Dismiss(animated);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(showAction), showAction, "Not a show action.");
            }
        }
        AddLast(popup);
        popup.Show(animated, data);
    }

    /// <summary>Dismisses the popup registered under exactly <typeparamref name="T"/>; logs when there is none.</summary>
    public void Dismiss<T>(bool animated) where T : BasePopup
    {
        if (_popupDict.TryGetValue(typeof(T), out var popup)) Dismiss(popup, animated);
        else Kestrix.Log("Cannot find that popup!");
    }

    /// <summary>
    /// Takes <paramref name="popup"/> out of the stack and dismisses it, then resumes the popup on top when
    /// it is paused or hidden, animated whatever <paramref name="animated"/> says; a top popup still shown
    /// keeps its state, so dismissing one beneath it never takes its input away. A popup that is not
    /// stacked is left alone.
    /// </summary>
    public void Dismiss(BasePopup popup, bool animated)
    {
        ArgumentNullException.ThrowIfNull(popup);
        if (!Remove(popup)) return;
        popup.Dismiss(animated);
        if (Current is { IsShowing: false } top) top.Resume(true);
    }

    /// <summary>Dismisses the popup on top, if any.</summary>
    public void DismissCurrent(bool animated)
    {
        if (Current is { } top) Dismiss(top, animated);
    }

    /// <summary>Closes the popup on top until none is left.</summary>
    public void DismissAll()
    {
        while (Current is { } top)
        {
            top.Close();
            if (!ReferenceEquals(Current, top)) continue;
            // A Close override that kept its popup stacked would loop here for ever.
            Kestrix.LogError($"{top.SceneObject.Name}: Close left the popup on the stack; it is dismissed.");
            Dismiss(top, true);
        }
    }

    private int BaseOrder => Canvas?.SortingOrder ?? 0;

    private void AddLast(BasePopup popup)
    {
        _popups.Remove(popup);
        _popups.AddLast(popup);
        Reorder();
    }

    private void RemoveLast()
    {
        _popups.RemoveLast();
        Reorder();
    }

    private bool Remove(BasePopup popup)
    {
        if (!_popups.Remove(popup)) return false;
        Reorder();
        return true;
    }

    private void Reorder()
    {
        var order = BaseOrder + 1;
        for (var node = _popups.First; node is not null; node = node.Next) node.Value.SetOrder(order++);
    }
}
