namespace Grimhaven.Engine.UI;

/// <summary>Called on the object that takes the drags of a press (see <see cref="IDragHandler"/>) when the press starts to drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
