namespace Grimhaven.Engine.UI;

/// <summary>Called on the object that took a drag when its press is released.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
