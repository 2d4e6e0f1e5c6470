using Duskward.Content;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>The hero's ultimate form: the figure shown while transformed and its clips.</summary>
public sealed class UltimateForm
{
    [ContentField] private string figure = "";
    [ContentField(Optional = true)] private Color tint = Color.White;
    [ContentField(Optional = true)] private string transformAnim = StandardClips.Transform;
    [ContentField(Optional = true)] private string idleAnim = StandardClips.Idle;
    [ContentField(Optional = true)] private string moveAnim = StandardClips.Move;
    [ContentField(Optional = true)] private string stunAnim = StandardClips.Stun;
    [ContentField(Optional = true)] private string attackAnim = StandardClips.Attack;

    public string Figure => figure;

    public Color Tint => tint;

    /// <summary>The clip of the change; the game freezes for half its length.</summary>
    public string TransformAnim => transformAnim;

    public string IdleAnim => idleAnim;

    public string MoveAnim => moveAnim;

    public string StunAnim => stunAnim;

    public string AttackAnim => attackAnim;
}
