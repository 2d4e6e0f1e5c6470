namespace Grimhaven.Engine.Tweening;

/// <summary>Finished tweens of one kind, kept by their <see cref="Tweens"/> for reuse.</summary>
internal sealed class TweenPool<T> : ITweenPool where T : TweenCore, new()
{
    private readonly Stack<T> _free = new();

    public T Rent() => _free.TryPop(out var core) ? core : new T();

    public void Return(TweenCore core) => _free.Push((T)core);
}
