namespace Grimhaven.Engine.Rendering;

/// <summary>
/// Implemented by a component that wants to hear when a renderer on its own object comes into or goes out of
/// every camera's view. Notices come once per change, after the frame's updates, before drawing.
/// </summary>
public interface IVisibilityListener
{
    /// <summary>A renderer on this object is now seen by at least one camera.</summary>
    void OnBecameVisible(Renderer renderer);

    /// <summary>A renderer on this object is no longer seen by any camera.</summary>
    void OnBecameInvisible(Renderer renderer);
}
