namespace Duskward.UI;

/// <summary>A run popup that answers Escape as its back choice (close, decline or no) when it is on top.</summary>
public interface IBackPopup
{
    void OnBack();
}
