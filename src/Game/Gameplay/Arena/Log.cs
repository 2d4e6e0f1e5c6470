using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;
using Kestrune.Core;

namespace Duskward;

/// <summary>One log of the boss fence: it rises out of the ground with its shadow shown once it is up, and sinks back.</summary>
public class Log : BaseMono, IFenceItem
{
    /// <summary>The log's height when sunk, in units.</summary>
    public const float SunkHeight = -5f;

    /// <summary>Seconds to rise or sink.</summary>
    public const float MoveDuration = 0.3f;

    private readonly Func<float> _height;
    private readonly Action<float> _setHeight;
    private readonly Action _risen;
    private readonly Action _sunk;
    private Action? _onSunk;

    public Log()
    {
        _height = () => Part?.Transform.LocalPosition.Y ?? 0f;
        _setHeight = SetHeight;
        _risen = () => Shadow?.SetActive(true);
        _sunk = OnSunk;
    }

    public SceneObject? Shadow { get; set; }

    /// <summary>The moving part.</summary>
    public SceneObject? Part { get; set; }

    public void Show()
    {
        Shadow?.SetActive(false);
        if (Part is null) return;
        Host.Tweens.Kill(Part);
        SetHeight(SunkHeight);
        Host.Tweens.To(_height, _setHeight, 0f, MoveDuration).SetTarget(Part).OnComplete(_risen);
    }

    public void Hide(Action? onCompleted)
    {
        Shadow?.SetActive(false);
        if (Part is null)
        {
            onCompleted?.Invoke();
            return;
        }
        Host.Tweens.Kill(Part);
        _onSunk = onCompleted;
        Host.Tweens.To(_height, _setHeight, SunkHeight, MoveDuration).SetTarget(Part).OnComplete(_sunk);
    }

    private void SetHeight(float height)
    {
        if (Part is null) return;
        var p = Part.Transform.LocalPosition;
        p.Y = height;
        Part.Transform.LocalPosition = p;
    }

    private void OnSunk()
    {
        var onSunk = _onSunk;
        _onSunk = null;
        onSunk?.Invoke();
    }
}
