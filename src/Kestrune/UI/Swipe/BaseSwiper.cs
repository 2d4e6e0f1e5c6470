using System.Numerics;
using Grimhaven.Engine.UI;

namespace Kestrune.UI.Swipe;

/// <summary>
/// Swipe pages: a scroll view whose pages sit at evenly spaced normalised positions. A drag tracks
/// the page nearest the view; on release the view glides to that page, covering min(10 × frame
/// time, 1) of the remaining way each frame on game time. The current page and its label are told
/// when they become current, the others when they stop being it.
/// </summary>
public class BaseSwiper : ScrollView
{
    private const float SettledSquared = 1e-10f;

    private readonly List<BasePageLabel> _foundLabels = [];
    private readonly List<BasePage> _foundPages = [];
    private BasePageLabel[] _labels = [];
    private BasePage[] _pages = [];
    private int _currentIndex;

    public IReadOnlyList<BasePageLabel> Labels => _labels;

    public IReadOnlyList<BasePage> Pages => _pages;

    /// <summary>The normalised distance between two neighbouring pages; 0 with fewer than two.</summary>
    public float Step { get; private set; }

    /// <summary>Where the view glides to.</summary>
    public Vector2 TargetNormalizedPosition { get; private set; }

    public int CurrentIndex
    {
        get => _currentIndex;
        internal set
        {
            if (value == _currentIndex) return;
            _currentIndex = value;
            for (var k = 0; k < _pages.Length; k++)
            {
                var current = k == value;
                if (k < _labels.Length)
                {
                    if (current) _labels[k].OnBeginShow();
                    else _labels[k].OnBeginDismiss();
                }
                if (current) _pages[k].OnBeginShow();
                else _pages[k].OnBeginDismiss();
            }
        }
    }

    /// <summary>The page at <see cref="CurrentIndex"/>, or null without pages.</summary>
    public BasePage? CurrentPage => _currentIndex < _pages.Length ? _pages[_currentIndex] : null;

    /// <summary>Finds the labels and pages below the swiper and gives each page its position.</summary>
    public virtual void Initialize()
    {
        SceneObject.GetComponentsInChildren(_foundLabels, includeInactive: true);
        SceneObject.GetComponentsInChildren(_foundPages, includeInactive: true);
        _labels = [.. _foundLabels];
        _pages = [.. _foundPages];
        _foundLabels.Clear();
        _foundPages.Clear();
        Step = _pages.Length >= 2 ? 1f / (_pages.Length - 1) : 0f;
        for (var i = 0; i < _pages.Length; i++)
            _pages[i].Position = Horizontal ? new Vector2(Step * i, 0f) : new Vector2(0f, Step * i);
        TargetNormalizedPosition = Vector2.Zero;
        CurrentIndex = 0;
    }

    /// <summary>The page nearest the view: position over step, rounded half to even, within the pages.</summary>
    public int CalculateCurrentIndex()
    {
        if (Step <= 0f) return 0;
        var position = Horizontal ? NormalizedPosition.X : NormalizedPosition.Y;
        var index = (int)MathF.Round(position / Step, MidpointRounding.ToEven);
        return Math.Clamp(index, 0, Math.Max(_pages.Length - 1, 0));
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        CurrentIndex = CalculateCurrentIndex();
        TargetNormalizedPosition = NormalizedPosition;
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        CurrentIndex = CalculateCurrentIndex();
        if (CurrentPage is { } page) TargetNormalizedPosition = page.Position;
    }

    protected override void LateUpdate()
    {
        var position = NormalizedPosition;
        // Only the paging axis counts: the other may rest anywhere and would never settle.
        var target = Horizontal ? TargetNormalizedPosition with { Y = position.Y } : TargetNormalizedPosition with { X = position.X };
        if (_pages.Length < 2 || Vector2.DistanceSquared(position, target) < SettledSquared)
        {
            base.LateUpdate();
            return;
        }
        CurrentIndex = CalculateCurrentIndex();
        NormalizedPosition = Vector2.Lerp(position, target, Math.Min(Time.FrameDeltaTime * 10f, 1f));
    }
}
