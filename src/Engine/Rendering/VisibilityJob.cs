using Grimhaven.Engine.Jobs;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// The visibility test of each renderer against the cameras, one renderer an index. Working out a renderer's box
/// reads only its own object's tree and writes only its own cached box, so renderers are tested side by side; what the
/// test finds is written to the renderer's own element and applied afterwards, in order, on the calling thread.
/// </summary>
internal struct VisibilityJob : IParallelForJob
{
    /// <summary>Seen by the main camera: drawn this frame.</summary>
    public const byte SeenByMain = 1;

    /// <summary>Seen by some camera: visible, for the notices.</summary>
    public const byte Visible = 2;

    public Renderer[] Renderers;
    public byte[] Results;
    public CameraView[] OtherViews;
    public int OtherCount;
    public CameraView MainView;
    public bool HasMainView;

    public readonly void Execute(int index)
    {
        var renderer = Renderers[index];
        var seenByMain = HasMainView && MainView.IsVisible(renderer.BoundsFor(MainView));
        var visible = seenByMain;
        for (var c = 0; !visible && c < OtherCount; c++) visible = OtherViews[c].IsVisible(renderer.BoundsFor(OtherViews[c]));
        Results[index] = (byte)((seenByMain ? SeenByMain : 0) | (visible ? Visible : 0));
    }
}
