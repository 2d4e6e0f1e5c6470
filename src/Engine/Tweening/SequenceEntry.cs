namespace Grimhaven.Engine.Tweening;

/// <summary>A child tween or a callback placed at <see cref="Start"/> seconds into a sequence.</summary>
internal readonly record struct SequenceEntry(double Start, TweenCore? Tween, Action? Callback);
