using Grimhaven.Engine.Rendering;
using Kestrune.Core;
using Kestrune.Variables;

namespace Kestrune.Common;

/// <summary>Publishes <see cref="Camera"/> in <see cref="Variable"/> when initialised, for billboards and other readers.</summary>
public class CameraVariableSetter : BaseMono
{
    public CameraVariable? Variable { get; set; }

    public Camera? Camera { get; set; }

    public override void Initialize()
    {
        if (Variable is not null) Variable.Value = Camera;
    }
}
