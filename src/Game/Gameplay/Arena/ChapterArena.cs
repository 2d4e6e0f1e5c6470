using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// What a chapter level's run stands in: the ground, the camera's view of it, the walls that keep the hero in view,
/// the boss fence and the breakable barrel.
/// </summary>
public class ChapterArena : BaseSO
{
    [ContentField] private GroundTile ground = null!;
    [ContentField(Optional = true)] private CameraView view = new();
    [ContentField(Optional = true)] private ViewWalls viewWalls = new();
    [ContentField(Optional = true)] private BossFenceLook bossFence = new();
    [ContentField(Optional = true)] private BarrelLook barrel = new();

    public GroundTile Ground => ground;

    public CameraView View => view;

    public ViewWalls ViewWalls => viewWalls;

    public BossFenceLook BossFence => bossFence;

    public BarrelLook Barrel => barrel;
}
