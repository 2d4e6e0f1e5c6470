namespace Grimhaven.Engine.UI;

/// <summary>Called on a component of the element (or the nearest parent that has one) when the pointer goes down and comes up on the element without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
