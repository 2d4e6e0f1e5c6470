namespace Grimhaven.Engine.UI;

/// <summary>
/// Called while a drag moves. The nearest object under the press (the element or a parent) with this
/// handler takes the drag, so a list's buttons pass their drags on to the list.
/// </summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
