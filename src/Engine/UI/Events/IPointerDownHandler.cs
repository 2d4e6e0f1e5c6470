namespace Grimhaven.Engine.UI;

/// <summary>Called on a component of the element (or the nearest parent that has one) when the pointer goes down on the element.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
