/*
 * Builds each ribbon as a strip of quads in screen space. DrawRibbon first fills the per-point
 * buffers with projected position, half width and colour, then walks the segments and queues a
 * solid core plus a fading edge on either side. Normal reads the finished point buffer, so
 * projection has to be complete before the segment loop starts. The buffers are reused by every
 * ribbon and hold nothing between calls.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Raylib.Rendering;

// Trails and lines: a band through the projected points, widths and colours per point, soft one-pixel edges.
public sealed partial class WorldRenderer
{
    private Vector2[] _ribbonPoints = new Vector2[128];
    private float[] _ribbonWidths = new float[128];
    private PremultipliedColor[] _ribbonColors = new PremultipliedColor[128];
    private Vector3[] _ribbonWorld = new Vector3[128];
    private float[] _ribbonFractions = new float[128];

    private void DrawRibbon(RibbonRenderer ribbon, in CameraView view)
    {
        var count = ribbon.PointCount;
        if (count < 2) return;
        // The five buffers share an index and must grow together. Old contents can be dropped
        // because each call refills them; 200 points take 128 up to 256, while 300 give exactly
        // 300.
        if (count > _ribbonPoints.Length)
        {
            var size = Math.Max(count, _ribbonPoints.Length * 2);
            _ribbonPoints = new Vector2[size];
            _ribbonWidths = new float[size];
            _ribbonColors = new PremultipliedColor[size];
            _ribbonWorld = new Vector3[size];
            _ribbonFractions = new float[size];
        }
        var additive = ribbon is TrailRenderer ? 0.35f : 0f;
        // The returned count replaces PointCount from here on, so it is checked against two again.
        count = ribbon.GetPointsAndFractions(_ribbonWorld, _ribbonFractions);
        if (count < 2) return;
        for (var i = 0; i < count; i++)
        {
            var screen = view.WorldToScreen(_ribbonWorld[i]);
            var fraction = _ribbonFractions[i];
            _ribbonPoints[i] = new Vector2(screen.X, screen.Y);
            // Half the width, in design-screen pixels at this point's depth.
            _ribbonWidths[i] = ribbon.WidthAt(fraction) * view.PixelsPerUnit(screen.Z) * 0.5f;
            _ribbonColors[i] = PremultipliedColor.From(ribbon.ColorAt(fraction), additive);
        }
        var closed = ribbon.Closed && count > 2;
        // Four points make three segments when open and four when closed, the last joining point 3
        // back to point 0.
        var segments = closed ? count : count - 1;
        for (var s = 0; s < segments; s++)
        {
            var i = s;
            var j = (s + 1) % count;
            var ni = Normal(i, count, closed);
            var nj = Normal(j, count, closed);
            var wi = _ribbonWidths[i];
            var wj = _ribbonWidths[j];
            var pi = _ribbonPoints[i];
            var pj = _ribbonPoints[j];
            var ci = _ribbonColors[i];
            var cj = _ribbonColors[j];
            // The fade straddles the true edge: with _pixel 1, a half width of 3 gives a core of
            // 2.5 and an edge of 3.5. A half width of 0.2 has no core but still fades over a full
            // pixel, so thin lines stay visible.
            var coreI = MathF.Max(0f, wi - _pixel * 0.5f);
            var coreJ = MathF.Max(0f, wj - _pixel * 0.5f);
            var edgeI = coreI + _pixel;
            var edgeJ = coreJ + _pixel;
            _batch.Quad(pi + ni * coreI, pj + nj * coreJ, pj - nj * coreJ, pi - ni * coreI, new QuadColors(ci, cj, cj, ci));
            _batch.Quad(pi + ni * edgeI, pj + nj * edgeJ, pj + nj * coreJ, pi + ni * coreI,
                new QuadColors(PremultipliedColor.Clear, PremultipliedColor.Clear, cj, ci));
            _batch.Quad(pi - ni * coreI, pj - nj * coreJ, pj - nj * edgeJ, pi - ni * edgeI,
                new QuadColors(ci, cj, PremultipliedColor.Clear, PremultipliedColor.Clear));
        }
    }

    /// <summary>The screen normal at point <paramref name="i"/>: across the line through its neighbours.</summary>
    private Vector2 Normal(int i, int count, bool closed)
    {
        // Open ends clamp to themselves and so use their single segment. Both segments at a joint
        // get the same normal, which makes their quads meet without a gap.
        var previous = closed ? _ribbonPoints[(i + count - 1) % count] : _ribbonPoints[Math.Max(0, i - 1)];
        var next = closed ? _ribbonPoints[(i + 1) % count] : _ribbonPoints[Math.Min(count - 1, i + 1)];
        var tangent = next - previous;
        var length = tangent.Length();
        // Coinciding neighbours have no direction; the fixed normal avoids dividing by zero.
        return length > 1e-5f ? new Vector2(-tangent.Y, tangent.X) / length : Vector2.UnitY;
    }
}
