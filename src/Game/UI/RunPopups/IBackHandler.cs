namespace Duskward.UI;

/// <summary>A popup that answers Escape, the desktop's back: it closes, declines or says no.</summary>
public interface IBackHandler
{
    /// <summary>Escape was pressed while this popup was on top.</summary>
    void OnBack();
}
