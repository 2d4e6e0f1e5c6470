using System.Numerics;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Kestrune.UI.Layout;

/// <summary>Sizes its rect to cover the nearest canvas with the aspect of <see cref="RefSize"/>, overflowing on one axis.</summary>
public class FitScreenRect : BaseMono
{
    /// <summary>The content's reference size; only its aspect matters.</summary>
    public Vector2 RefSize { get; set; } = new(1080f, 1920f);

    public override void Initialize()
    {
        base.Initialize();
        Fit();
    }

    public void Fit()
    {
        var rect = SceneObject.GetComponent<RectTransform>();
        var canvas = Transform.Parent?.SceneObject.GetComponentInParent<Canvas>();
        if (rect is null || canvas is null || !(RefSize.Y > 0f)) return;
        var c = canvas.RectTransform.Rect.Size;
        if (!(c.Y > 0f)) return;
        var aspect = RefSize.X / RefSize.Y;
        var size = aspect >= c.X / c.Y ? new Vector2(c.Y * aspect, c.Y) : new Vector2(c.X, c.X / aspect);
        rect.SetSizeWithCurrentAnchors(0, size.X);
        rect.SetSizeWithCurrentAnchors(1, size.Y);
    }
}
