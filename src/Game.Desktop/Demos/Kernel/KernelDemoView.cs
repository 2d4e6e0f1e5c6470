/*
 * Registers one draw callback while enabled and, on each call, paints the whole frame back to
 * front from the discs in DemoDiscs. Draw first derives the screen centre and the scale from the
 * current window size, and ToScreen and the helpers depend on those two fields. The ground is
 * followed by shadows, trails and bodies, then by a darkened border and the text. Nothing here
 * changes a disc; the view only reads its position, radius, colours, trail and ripple age.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Raylib.Text;
using static Raylib_cs.Raylib;
using EngineColor = Grimhaven.Engine.Mathematics.Color;
using RaylibColor = Raylib_cs.Color;

namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>
/// Draws the demo straight with raylib at the Draw stage: the ground grid seen from above, the
/// discs with their shadows, trails and outlines, then the title and the frame counter.
/// </summary>
internal sealed class KernelDemoView : Component
{
    /// <summary>World units from the screen's centre to its top edge.</summary>
    private const float ViewHalfHeight = 6f;

    /// <summary>How long a disc's ripple takes to spread and fade.</summary>
    private const float RippleSeconds = 0.8f;

    private readonly DesktopHost _desktop;
    private readonly Action _draw;
    private readonly DemoDiscs _discs;
    private readonly NumberLabel _frameLabel = new("frame ");

    /// <summary>
    /// Both are recomputed at the top of Draw, so they follow a resized window; ToScreen gives
    /// meaningless results before that.
    /// </summary>
    private Vector2 _centre;
    private float _pixelsPerUnit;

    public KernelDemoView(DesktopHost desktop, DemoDiscs discs)
    {
        _desktop = desktop;
        _discs = discs;
        // Kept in a field so that OnDisable hands back the very delegate that OnEnable registered.
        _draw = Draw;
    }

    protected override void OnEnable() => Host.AddStage(FrameStage.Draw, SystemOrder.WorldDraw, _draw);

    protected override void OnDisable() => Host.RemoveStage(FrameStage.Draw, _draw);

    private void Draw()
    {
        var width = _desktop.Width;
        var height = _desktop.Height;
        _centre = new Vector2(width * 0.5f, height * 0.5f);
        // The vertical extent is fixed and the width follows from it: a height of 720 gives 360 /
        // 6 = 60 pixels per unit, whatever the window's width.
        _pixelsPerUnit = height * 0.5f / ViewHalfHeight;

        DrawGround(width, height);
        // Three separate passes keep a shadow or trail from covering another disc's body; within a
        // pass, discs enabled later lie on top.
        for (var i = 0; i < _discs.Count; i++) DrawShadow(_discs[i]);
        for (var i = 0; i < _discs.Count; i++) DrawTrail(_discs[i]);
        for (var i = 0; i < _discs.Count; i++) DrawBody(_discs[i]);
        DrawVignette(width, height);
        DrawHud(height);
    }

    /// <summary>Ground x-z to screen pixels: x to the right, z (forward) up the screen.</summary>
    private Vector2 ToScreen(Vector2 ground) =>
        new(_centre.X + ground.X * _pixelsPerUnit, _centre.Y - ground.Y * _pixelsPerUnit);

    private Vector2 ToScreen(Vector3 world) => ToScreen(new Vector2(world.X, world.Z));

    private void DrawGround(int width, int height)
    {
        ClearBackground(DemoPalette.Ground.ToRaylib());
        var minor = DemoPalette.GridMinor.ToRaylib();
        var major = DemoPalette.GridMajor.ToRaylib();
        // Rounded up so the lines reach the side edges: at 1280 by 720 it is 640 / 60 = 10.67,
        // hence 11 lines on either side of the centre one.
        var halfWidthUnits = (int)MathF.Ceiling(width * 0.5f / _pixelsPerUnit);
        var halfHeightUnits = (int)MathF.Ceiling(ViewHalfHeight);
        for (var x = -halfWidthUnits; x <= halfWidthUnits; x++)
        {
            var sx = _centre.X + x * _pixelsPerUnit;
            // Every fourth line is thick and bright. The remainder of a negative multiple of four
            // is also 0, so the pattern is symmetrical about the origin.
            DrawLineEx(new Vector2(sx, 0), new Vector2(sx, height), x % 4 == 0 ? 2f : 1f, x % 4 == 0 ? major : minor);
        }
        for (var z = -halfHeightUnits; z <= halfHeightUnits; z++)
        {
            var sy = _centre.Y - z * _pixelsPerUnit;
            DrawLineEx(new Vector2(0, sy), new Vector2(width, sy), z % 4 == 0 ? 2f : 1f, z % 4 == 0 ? major : minor);
        }
    }

    private void DrawShadow(DemoDisc disc)
    {
        var r = disc.Radius * _pixelsPerUnit;
        // Screen y grows downward, so the positive offsets push the shadow to the lower right, in
        // proportion to the disc's size.
        var p = ToScreen(disc.Transform.Position) + new Vector2(r * 0.18f, r * 0.32f);
        DrawCircleGradient((int)p.X, (int)p.Y, r * 1.3f, new RaylibColor(0, 0, 0, 120), new RaylibColor(0, 0, 0, 0));
    }

    private void DrawTrail(DemoDisc disc)
    {
        var r = disc.Radius * _pixelsPerUnit;
        // Runs from the oldest sample to the newer ones so that brighter, larger circles cover the
        // fainter ones. Sample 0 is left out, and a disc without a trail has a count of 0, so the
        // loop does not run. With a full trail the radius grows from about 0.27 r at age 23 to
        // 0.68 r at age 1.
        for (var age = disc.TrailCount - 1; age >= 1; age--)
        {
            var fade = 1f - age / (float)DemoDisc.TrailLength;
            // Blended with the ground beforehand and drawn opaque, so overlapping samples form one smooth band.
            var color = EngineColor.Lerp(DemoPalette.Ground, disc.Color, 0.32f * fade).ToRaylib();
            DrawCircleV(ToScreen(disc.TrailSample(age)), r * (0.25f + 0.45f * fade), color);
        }
    }

    private void DrawBody(DemoDisc disc)
    {
        var r = disc.Radius * _pixelsPerUnit;
        var p = ToScreen(disc.Transform.Position);
        var color = disc.Color;

        // The age starts at float.MaxValue, so a disc that has never rippled draws no ring.
        // Halfway through, at 0.4 s, t is 0.5, the ring's inner radius is 1.9 r and its alpha
        // 0.275.
        if (disc.RippleAge < RippleSeconds)
        {
            var t = disc.RippleAge / RippleSeconds;
            var inner = r * (1.1f + 1.6f * t);
            DrawRing(p, inner, inner + 3f, 0f, 360f, 64, color.WithAlpha(0.55f * (1f - t)).ToRaylib());
        }

        // The outline is a darker full circle with a smaller bright one on top. The floor of 2
        // pixels keeps it visible on small discs.
        var outline = MathF.Max(2f, r * 0.12f);
        DrawCircleV(p, r, color.Scaled(0.42f).ToRaylib());
        DrawCircleV(p, r - outline, color.ToRaylib());
        // A soft lit cap toward the top-left, where the shadows say the light is.
        DrawCircleV(p - new Vector2(r * 0.22f, r * 0.24f), r * 0.5f, EngineColor.White.WithAlpha(0.16f).ToRaylib());
        DrawCircleV(p - new Vector2(r * 0.3f, r * 0.32f), r * 0.22f, EngineColor.White.WithAlpha(0.22f).ToRaylib());
    }

    private static void DrawVignette(int width, int height)
    {
        var dark = new RaylibColor(6, 7, 10, 150);
        // Same red, green and blue as the dark end, so only the opacity changes across a band.
        var clear = new RaylibColor(6, 7, 10, 0);
        var band = height / 4;
        DrawRectangleGradientV(0, 0, width, band, dark, clear);
        DrawRectangleGradientV(0, height - band, width, band, clear, dark);
        DrawRectangleGradientH(0, 0, width / 6, height, dark, clear);
        // Starts one strip width in from the right, using the same integer division, so that it
        // ends exactly at the window's edge.
        DrawRectangleGradientH(width - width / 6, 0, width / 6, height, clear, dark);
    }

    private void DrawHud(int height)
    {
        var fonts = _desktop.Fonts;
        fonts.Draw("Grimhaven", new Vector2(40, 30), 46f, DemoPalette.Title, FontStyle.Bold);
        DrawRectangle(42, 86, 56, 3, DemoPalette.Amber.ToRaylib());
        fonts.Draw("engine kernel \u00B7 behaviours, routines, tweens", new Vector2(42, 100), 18f, DemoPalette.Muted);
        fonts.Draw(_frameLabel.For(Host.Time.FrameCount), new Vector2(42, height - 44), 16f, DemoPalette.Muted);
    }
}
