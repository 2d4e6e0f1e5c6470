using Grimhaven.Engine.Rendering;
using Kestrune.Core;

namespace Kestrune.Common;

/// <summary>Clears the trail on the same object when disabled, so a pooled object comes back without its old trail.</summary>
public class TrailRendererReset : BaseMono
{
    public override void DoDisable() => SceneObject.GetComponent<TrailRenderer>()?.Clear();
}
