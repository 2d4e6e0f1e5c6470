using System.Numerics;
using Duskward;
using Kestrune.Core;

/// <summary>
/// A chapter ground's start-up: fits its corridor fences to the view, then narrows the level's spawn bounds to the
/// visible corridor, <see cref="SpawnOffset"/> inside each edge. The ground is walkable everywhere, so there is no
/// surface to bake.
/// </summary>
public class ChapterGroundBakeRuntime : BaseMono
{
    public IReadOnlyList<ChapterFenceController> Fences { get; set; } = [];

    public CameraConfigVariable? CurrentCameraConfig { get; set; }

    /// <summary>Distance kept between spawns and the corridor's visible edges, in units.</summary>
    public float SpawnOffset { get; set; }

    protected override void Start()
    {
        base.Start();
        for (var i = 0; i < Fences.Count; i++) Fences[i].Setup();
        // Only a vertical corridor is measured; other arenas keep the spawn bounds they were given.
        if (Fences.Count == 0 || !Fences[0].IsVertical || CurrentCameraConfig?.Value is not { } config) return;
        var width = Fences[0].Width;
        config.MinSpawn = new Vector2(SpawnOffset - width / 2f, 0f);
        config.MaxSpawn = new Vector2(width / 2f - SpawnOffset, 0f);
    }
}
