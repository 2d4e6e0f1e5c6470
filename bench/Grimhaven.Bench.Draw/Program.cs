/*
 * Times drawing in one window that stays open for the whole run. The desktop host opens it and
 * plays the interface case to its end, then each sprite or figure count gets its own headless
 * host, scene and world renderer drawing into that same window. Each count adds its texture
 * switches to one list, judged at the end together with the interface's result. Exit code 2 means
 * the window could not be opened.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Grimhaven.Bench.Draw;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Raylib.Rendering;
using Grimhaven.Engine.Raylib.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

// Draws the widgets demo's interface, then 500, 2000 and 5000 atlas sprites and 500 and 2000 animated figures,
// in a real window and prints the frame's drawing time. The interface must take a handful of draw calls and the
// world's texture switches per frame must not grow with the count; the exit code is 1 if either fails. Counts
// given on the command line replace the sprite counts.
const int WarmFrames = 30;
// With 30 warm-up frames each case runs 150: frames 0 to 29 go untimed, 30 to 149 count.
const int MeasuredFrames = 120;
var counts = args.Length > 0 ? args.Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray() : [500, 2000, 5000];
int[] figureCounts = args.Length > 0 ? [] : [500, 2000];

var logs = Path.Combine(Path.GetTempPath(), "grimhaven-bench-logs");
DesktopHost desktop;
try
{
    desktop = InterfaceCase.Open(logs, WarmFrames, MeasuredFrames);
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine($"No window could be opened (run under a display, e.g. xvfb-run): {e.Message}");
    return 2;
}
SetTraceLogLevel(TraceLogLevel.Warning);
Console.WriteLine($"{"drawn",14} {"draw ms",9} {"frame ms",9} {"quads",7} {"switches",9} {"bytes/frame",12}");
var interfaceBatched = InterfaceCase.Run(desktop, WarmFrames, MeasuredFrames);
// Zero lifts the frame rate cap, so EndDrawing adds no waiting to the frame time.
SetTargetFPS(0);
var kit = FigureKit.Bake();
var switches = new List<int>();
foreach (var (count, figures) in counts.Select(c => (c, false)).Concat(figureCounts.Select(c => (c, true))))
{
    // A fresh host per count keeps earlier sprites out of this row's figures.
    var host = new HeadlessHost();
    using var fonts = Fonts.Load(ContentPaths.Directory, host.Log);
    var sprites = figures ? DrawScene.PopulateFigures(host, kit, count) : DrawScene.Populate(host, kit, count);
    using var renderer = new WorldRenderer(host, fonts, attach: false);
    var draw = new Stopwatch();
    var frame = new Stopwatch();
    long allocated = 0;
    for (var i = 0; i < WarmFrames + MeasuredFrames; i++)
    {
        var measuring = i >= WarmFrames;
        if (measuring) frame.Start();
        DrawScene.Jiggle(sprites, i / 60f);
        BeginDrawing();
        ClearBackground(Color.Black);
        host.Step();
        // Read after the step, so bytes cover renderer.Draw alone, while the frame watch also
        // spans the jiggle, the step and EndDrawing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        if (measuring) draw.Start();
        renderer.Draw(new Vector2(GetScreenWidth(), GetScreenHeight()));
        if (measuring) draw.Stop();
        if (measuring) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        EndDrawing();
        if (measuring) frame.Stop();
    }
    var stats = renderer.LastFrame;
    switches.Add(stats.WorldTextureSwitches);
    // Bytes use whole-number division, so fewer than 120 over the measured frames print as 0.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{count,6} {(figures ? "figures" : "sprites"),7} {draw.Elapsed.TotalMilliseconds / MeasuredFrames,9:0.000} {frame.Elapsed.TotalMilliseconds / MeasuredFrames,9:0.000} {stats.Quads,7} {stats.WorldTextureSwitches,9} {allocated / MeasuredFrames,12}"));
}
desktop.Dispose();
// Any difference fails, a drop included: 3, 3, 4 gives two distinct values. A single count passes
// by itself.
var constant = switches.Distinct().Count() == 1;
Console.WriteLine(interfaceBatched
    ? "interface: a handful of draw calls"
    : $"interface: more than {InterfaceCase.MaxDrawCalls} draw calls for one screen");
Console.WriteLine(constant ? "texture switches per frame: constant" : "texture switches per frame grow with the count");
return constant && interfaceBatched ? 0 : 1;
