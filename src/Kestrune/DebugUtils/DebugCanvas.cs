using Kestrune.Core;

namespace Kestrune.DebugUtils;

/// <summary>A developer's canvas that removes itself when the scene initialises, so it never reaches the player.</summary>
public sealed class DebugCanvas : BaseMono
{
    public override void Initialize()
    {
        base.Initialize();
        Host.Destroy(SceneObject);
    }
}
