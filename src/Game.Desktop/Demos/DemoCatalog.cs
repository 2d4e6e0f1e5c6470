namespace Grimhaven.Desktop.Demos;

/// <summary>The demo scenes <c>--demo</c> can show. To add one: a file with its builder in Demos/, and one line here.</summary>
internal static class DemoCatalog
{
    private static readonly DemoEntry[] Entries =
    [
        new("kernel", "objects moved by behaviours and routines", KernelDemo.Build),
        new("ui", "the interface kit: text, controls, lists, a carousel and a popup", UiDemo.Build),
        new("render", "figures, effects, trails and numbers through the camera", RenderDemo.Build),
        new("gallery", "every figure playing its clips in turn, and every pickup and effect picture", GalleryDemo.Build),
        new("widgets", "the framework's widgets: tabs, swipe pages, popups, buttons, the joystick and the log console", WidgetsDemo.Build),
    ];

    public static IReadOnlyList<DemoEntry> All => Entries;

    public static IEnumerable<string> Names => Array.ConvertAll(Entries, e => e.Name);

    public static DemoEntry? Find(string name) => Array.Find(Entries, e => e.Name == name);
}
