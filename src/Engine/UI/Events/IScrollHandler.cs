namespace Grimhaven.Engine.UI;

/// <summary>Called on a component of the element (or the nearest parent that has one) when the wheel turns over the element.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
