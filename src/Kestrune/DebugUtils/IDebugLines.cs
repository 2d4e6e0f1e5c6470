using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Kestrune.DebugUtils;

/// <summary>Receives the debug lines of <see cref="Kestrix"/>'s drawing functions (a developer overlay).</summary>
public interface IDebugLines
{
    /// <summary>One line in world space.</summary>
    /// <param name="duration">Seconds to keep the line on screen; 0 is one frame.</param>
    /// <param name="overlay">True for the editor-overlay ("gizmo") lines, false for scene-view lines.</param>
    void Line(Vector3 from, Vector3 to, Color color, float duration, bool overlay);
}
