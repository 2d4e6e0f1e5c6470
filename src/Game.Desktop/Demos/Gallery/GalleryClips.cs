using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Desktop.Demos.Gallery;

/// <summary>Plays every standard clip in turn on all the gallery's figures at once, and names the clip showing.</summary>
internal sealed class GalleryClips(IReadOnlyList<Skeleton> figures, TextRenderer caption) : Behaviour
{
    /// <summary>Seconds each clip is shown; the first frames show the idle pose.</summary>
    public const float Showing = 1.6f;

    private static readonly string[] Order =
    [
        StandardClips.Idle, StandardClips.Move, StandardClips.Run, StandardClips.Attack, StandardClips.Shoot,
        StandardClips.Summon, StandardClips.Hit, StandardClips.Stun, StandardClips.Jump, StandardClips.Rush,
        StandardClips.Dead, StandardClips.Spawn, StandardClips.Transform,
    ];

    private int _clip = -1;
    private float _left;

    protected override void Update()
    {
        _left -= Time.DeltaTime;
        if (_left > 0f) return;
        _left += Showing;
        _clip = (_clip + 1) % Order.Length;
        // Indexed: enumerating the list through its interface would box an enumerator on every switch.
        for (var i = 0; i < figures.Count; i++) figures[i].SetAnimation(0, Order[_clip], loop: true);
        caption.Text = Order[_clip];
    }
}
