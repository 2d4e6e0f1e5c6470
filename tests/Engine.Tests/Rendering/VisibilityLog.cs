using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Tests.Rendering;

/// <summary>Records the visibility notices its object's renderers send, and can act on them.</summary>
internal sealed class VisibilityLog : Behaviour, IVisibilityListener
{
    public List<string> Notices { get; } = [];

    public Action? OnInvisible { get; set; }

    public void OnBecameVisible(Renderer renderer) => Notices.Add("visible");

    public void OnBecameInvisible(Renderer renderer)
    {
        Notices.Add("invisible");
        OnInvisible?.Invoke();
    }
}
