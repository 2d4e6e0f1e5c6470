namespace Grimhaven.Engine.Tweening;

/// <summary>Drives one value through a getter and setter.</summary>
internal sealed class ValueTween<T, TMath> : TweenCore where TMath : struct, ITweenMath<T>
{
    private Func<T>? _getter;
    private Action<T>? _setter;
    private T _start = default!;
    private T _end = default!;
    /// <summary>The end value as given, or for a from-tween the start value as given.</summary>
    private T _given = default!;
    private bool _isFrom;
    private bool _relative;

    protected override Ease DefaultEase => Ease.OutQuad;

    internal void SetUpTo(Func<T> getter, Action<T> setter, T endValue, float duration)
    {
        _getter = getter;
        _setter = setter;
        _given = endValue;
        Duration = duration;
    }

    /// <summary>Ends at the current value and shows the from-value at once, so nothing flashes during a delay.</summary>
    internal void SetUpFrom(Func<T> getter, Action<T> setter, T fromValue, float duration)
    {
        SetUpTo(getter, setter, fromValue, duration);
        _isFrom = true;
        _end = getter();
        _start = fromValue;
        setter(fromValue);
    }

    internal override void SetRelative(bool relative)
    {
        RequireConfigurable();
        _relative = relative;
        if (!_isFrom) return;
        _start = relative ? TMath.Add(_end, _given) : _given;
        _setter!(_start);
    }

    protected override void Begin()
    {
        if (_isFrom) return;
        _start = _getter!();
        _end = _relative ? TMath.Add(_start, _given) : _given;
    }

    protected override void Apply(int loop, float eased)
    {
        var from = _start;
        var to = _end;
        if (LoopType == LoopType.Incremental && loop > 0)
        {
            from = TMath.Shift(_start, _start, _end, loop);
            to = TMath.Shift(_end, _start, _end, loop);
        }
        _setter!(TMath.Lerp(from, to, eased));
    }

    protected override void Clear()
    {
        base.Clear();
        _getter = null;
        _setter = null;
        _start = _end = _given = default!;
        _isFrom = false;
        _relative = false;
    }
}
