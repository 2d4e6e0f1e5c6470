namespace Grimhaven.Engine.Tweening;

/// <summary>The arithmetic a value tween needs from its value type, resolved at compile time.</summary>
internal interface ITweenMath<T>
{
    static abstract T Lerp(T from, T to, float t);

    /// <summary>The value moved by <paramref name="offset"/> (relative tweens).</summary>
    static abstract T Add(T value, T offset);

    /// <summary>The value moved <paramref name="times"/> times by the change from <paramref name="from"/> to <paramref name="to"/>.</summary>
    static abstract T Shift(T value, T from, T to, int times);

    static abstract bool IsFinite(T value);
}
