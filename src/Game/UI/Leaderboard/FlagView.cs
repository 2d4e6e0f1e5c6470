using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>
/// Shows a <see cref="FlagDesign"/> inside one rectangle, from plain shapes anchored by flag units so it
/// scales with the rectangle. The pieces are kept and reused when another flag is shown. With no flag it shows
/// an empty outlined slot, so a missing country reads as "none yet" rather than as a black flag.
/// </summary>
public sealed class FlagView : IFlagPainter
{
    private readonly RectTransform _rect;
    private readonly Image _back;
    private readonly List<Image> _pieces = [];
    private readonly List<Label> _stars = [];
    private int _usedPieces;
    private int _usedStars;

    /// <param name="rect">The flag's area, three wide to two high.</param>
    public FlagView(RectTransform rect)
    {
        _rect = rect;
        _back = rect.SceneObject.AddComponent<Image>();
        _back.Shape = UiShape.RoundedRectangle;
        ShowBack(flagShown: false);
    }

    /// <summary>The flag shown, or null.</summary>
    public FlagDesign? Shown { get; private set; }

    public void Show(FlagDesign? flag)
    {
        if (ReferenceEquals(flag, Shown)) return;
        Shown = flag;
        _usedPieces = 0;
        _usedStars = 0;
        ShowBack(flag is not null);
        flag?.Paint(this);
        for (var i = _usedPieces; i < _pieces.Count; i++) _pieces[i].SceneObject.SetActive(false);
        for (var i = _usedStars; i < _stars.Count; i++) _stars[i].SceneObject.SetActive(false);
    }

    void IFlagPainter.Rectangle(Rect area, Color color) => Piece(area, color, UiShape.Rectangle);

    void IFlagPainter.Disc(Rect area, Color color) => Piece(area, color, UiShape.Ellipse);

    void IFlagPainter.Star(Rect area, Color color)
    {
        if (_usedStars == _stars.Count)
        {
            var rect = _rect.CreateChild("Star");
            var label = rect.SceneObject.AddComponent<Label>();
            label.Text = "\u2605";
            label.Alignment = Alignment.MiddleCenter;
            label.RichText = false;
            _stars.Add(label);
        }
        var star = _stars[_usedStars++];
        Anchor(star.RectTransform, area);
        star.FontSize = MathF.Max(6f, _rect.SizeDelta.Y * area.Height * 1.15f);
        star.Color = color;
        star.SceneObject.SetActive(true);
    }

    private void Piece(Rect area, Color color, UiShape shape)
    {
        if (_usedPieces == _pieces.Count) _pieces.Add(_rect.CreateChild("Piece").SceneObject.AddComponent<Image>());
        var piece = _pieces[_usedPieces++];
        Anchor(piece.RectTransform, area);
        piece.Shape = shape;
        piece.Color = color;
        piece.RaycastTarget = false;
        piece.SceneObject.SetActive(true);
    }

    private void ShowBack(bool flagShown)
    {
        _back.Color = flagShown ? UiPalette.Shade : Color.Clear;
        _back.OutlineColor = UiPalette.Faint;
        _back.OutlineWidth = flagShown ? 0f : 1.5f;
        _back.CornerRadius = flagShown ? 0f : 4f;
    }

    private static void Anchor(RectTransform rect, Rect area)
    {
        rect.SetAnchors(area.Min, area.Max);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
