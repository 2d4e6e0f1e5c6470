namespace Grimhaven.Engine.UI;

/// <summary>Called on the object that took a press when that press is released, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
