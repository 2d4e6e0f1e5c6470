using System.Numerics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// What the input layer tells the interface about the pointer each frame, and what it may ask back:
/// whether the pointer is over an element that catches it (so a press there does not also steer the hero).
/// </summary>
public interface IUiPointerFeed
{
    /// <summary>Hands over this frame's pointer; element events are sent before this returns.</summary>
    void Feed(in PointerFrame frame);

    /// <summary>Whether the pointer was over an element that catches it at the last feed.</summary>
    bool IsPointerOverUi { get; }

    /// <summary>Whether a screen point (pixels, y up) is over an element that catches the pointer.</summary>
    bool IsOverUi(Vector2 screenPoint);
}
