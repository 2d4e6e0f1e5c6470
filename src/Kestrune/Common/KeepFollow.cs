using System.Numerics;
using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Kestrune.Common;

/// <summary>Every tick, puts this object at the target's position plus <see cref="Offset"/>; no smoothing, rotation untouched.</summary>
public class KeepFollow : BaseMono
{
    /// <summary>What to follow; without one the object stays where it is.</summary>
    public Transform? Target { get; set; }

    /// <summary>World units from the target.</summary>
    public Vector3 Offset { get; set; }

    public override void Tick()
    {
        if (Target is null) return;
        Transform.Position = Target.Position + Offset;
    }
}
