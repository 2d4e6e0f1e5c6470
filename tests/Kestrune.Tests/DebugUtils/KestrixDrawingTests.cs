/*
 * Checks the lines Kestrix emits for arrows, arcs and circles. The constructor binds a Recorder as
 * the debug line sink, each test makes one drawing call, and the recorded segments are compared
 * with geometry worked out by hand. Drawing lies in the XZ plane, with angle 0 along +Z for arcs.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Kestrune.DebugUtils;

namespace Grimhaven.Kestrune.Tests.DebugUtils;

public sealed class KestrixDrawingTests
{
    private readonly HeadlessHost _host = new();
    private readonly Recorder _lines = new();

    /// <summary>
    /// Field initialisers run before this body, so the host and the recorder exist when the sink is
    /// bound.
    /// </summary>
    public KestrixDrawingTests() => Kestrix.BindDebugLines(_lines);

    [Fact]
    public void An_arrow_has_two_head_lines_turned_back_by_the_head_angle()
    {
        Kestrix.DrawArrow(Vector3.Zero, new Vector3(0, 0, 2), 1.5f, Color.Red);

        // The head lines are 0.25 long and turned 20 degrees from the reversed shaft. With sin
        // 0.342 and cos 0.940, the first ends near (-0.086, 0, 1.765).
        var (sin, cos) = MathF.SinCos(20f * MathF.PI / 180f);
        var tip = new Vector3(0, 0, 2);
        Assert.Collection(_lines.All,
            l => AssertLine(Vector3.Zero, tip, l),
            l => AssertLine(tip, tip + 0.25f * new Vector3(-sin, 0, -cos), l),
            l => AssertLine(tip, tip + 0.25f * new Vector3(sin, 0, -cos), l));
        Assert.All(_lines.All, l => Assert.Equal((Color.Red, 1.5f, false), (l.Color, l.Duration, l.Overlay)));
    }

    /// <summary>
    /// Two radii, two stepped segments and one closing line make 5. As arrows the two stepped
    /// segments cost three lines each: 2 + 6 + 1 = 9.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 9)]   // each stepped segment is an arrow; the closing one is too short for a head
    public void An_arc_draws_its_radii_and_stepped_segments(bool arrow, int lines)
    {
        Kestrix.DrawArcGizmo(Vector3.Zero, 2f, 0f, 90f, 2, arrow);

        Assert.Equal(lines, _lines.All.Count);
        AssertLine(Vector3.Zero, new Vector3(0, 0, 2), _lines.All[0]);
        AssertLine(Vector3.Zero, new Vector3(2, 0, 0), _lines.All[1]);
        Assert.All(_lines.All, l => Assert.True(l.Overlay));
    }

    [Fact]
    public void An_arc_of_resolution_zero_draws_nothing()
    {
        // Resolution zero must suppress the radii too, not just the segments.
        Kestrix.DrawArcGizmo(Vector3.Zero, 2f, 0f, 90f, 0, true);

        Assert.Empty(_lines.All);
    }

    [Fact]
    public void A_circle_stays_on_its_radius_and_closes_at_its_first_point()
    {
        var center = new Vector3(1, 3, -1);

        Kestrix.DrawCircle(center, 2f);

        // Steps run from 0.1 to 6.2, which is 62 lines, and the closing line makes 63.
        Assert.Equal(63, _lines.All.Count); // steps of 0.1 below 2π, then the closing line
        Assert.All(_lines.All, l => Assert.Equal(2f, Vector3.Distance(center, l.To), 3));
        // This comparison has no tolerance: the last line must end exactly on (3, 3, -1), or the
        // circle would show a gap.
        Assert.Equal(center + new Vector3(2, 0, 0), _lines.All[^1].To);
    }

    private static void AssertLine(Vector3 from, Vector3 to, Recorder.Drawn line)
    {
        // The small tolerance absorbs rounding from the sine and cosine in single precision.
        Assert.True(Vector3.Distance(from, line.From) < 1e-5f, $"from {line.From}, expected {from}");
        Assert.True(Vector3.Distance(to, line.To) < 1e-5f, $"to {line.To}, expected {to}");
    }

    private sealed class Recorder : IDebugLines
    {
        public readonly record struct Drawn(Vector3 From, Vector3 To, Color Color, float Duration, bool Overlay);

        public List<Drawn> All { get; } = [];

        /// <summary>
        /// Keeps the lines in call order, which the tests rely on when they index the list.
        /// </summary>
        public void Line(Vector3 from, Vector3 to, Color color, float duration, bool overlay) =>
            All.Add(new(from, to, color, duration, overlay));
    }
}
