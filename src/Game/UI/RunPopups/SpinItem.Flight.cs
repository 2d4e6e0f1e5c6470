using System.Numerics;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

public sealed partial class SpinItem
{
    /// <summary>Real seconds a result's icon takes to fly from its reel to its row.</summary>
    public const float FlightSeconds = 0.5f;

    /// <summary>Takes <paramref name="other"/>'s look and its place on the screen, unlit.</summary>
    public void CloneLikeAnother(SpinItem other)
    {
        ArgumentNullException.ThrowIfNull(other);
        SetLit(false);
        if (Face is not null && other.Face is not null) Face.Color = other.Face.Color;
        if (Glyph is not null && other.Glyph is not null) Glyph.Text = other.Glyph.Text;
        if (Title is not null && other.Title is not null) Title.Text = other.Title.Text;
        var rect = GetComponent<RectTransform>()!;
        rect.AnchoredPosition = PlaceOf(rect, other.GetComponent<RectTransform>()!);
    }

    /// <summary>
    /// Flies to <paramref name="target"/>'s centre while growing from nothing to full size, over
    /// <see cref="FlightSeconds"/> of real time, then calls <paramref name="done"/>.
    /// </summary>
    public void DoMoving(RectTransform target, Action? done)
    {
        ArgumentNullException.ThrowIfNull(target);
        var rect = GetComponent<RectTransform>()!;
        Transform.LocalScale = Vector3.Zero;
        var to = PlaceOf(rect, target);
        var transform = Transform;
        var sequence = Host.Tweens.Sequence()
            .Append(Host.Tweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, to, FlightSeconds))
            .Join(Host.Tweens.To(() => transform.LocalScale, s => transform.LocalScale = s, Vector3.One, FlightSeconds));
        sequence.SetTarget(this).SetUpdate(true);
        if (done is not null) sequence.OnComplete(done);
    }

    /// <summary>Stops a flight where it is.</summary>
    public void DOKillSpin() => Host.Tweens.Kill(this, complete: false);

    // The anchored position (centre anchors) that puts this tile's centre over the centre of `over`, wherever that sits.
    private static Vector2 PlaceOf(RectTransform rect, RectTransform over)
    {
        if (rect.Parent is not RectTransform parent) return rect.AnchoredPosition;
        var centre = over.Rect;
        var screen = over.LocalToScreen(new Vector2(centre.X + centre.Width * 0.5f, centre.Y + centre.Height * 0.5f));
        if (!parent.ScreenToLocal(screen, out var local)) return rect.AnchoredPosition;
        var bounds = parent.Rect;
        return local - new Vector2(bounds.X + bounds.Width * 0.5f, bounds.Y + bounds.Height * 0.5f);
    }
}
