using Kestrune.Core;

namespace Kestrune.UI.Tabs;

/// <summary>The button of one tab: <see cref="OnClicked"/> (wired to a button) announces its index.</summary>
public class BaseTabButton : BaseMono
{
    /// <summary>Raised with <see cref="Index"/> when the button is clicked.</summary>
    public event Action<int>? OnClickedEvent;

    public int Index { get; set; }

    public void OnClicked() => OnClickedEvent?.Invoke(Index);

    public virtual void OnSelected() { }

    public virtual void OnDeselected() { }
}
