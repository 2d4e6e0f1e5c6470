namespace Grimhaven.Engine.Animation;

/// <summary>A clip reached its end on a track (each loop of a looping clip counts).</summary>
public readonly record struct ClipCompletion(Skeleton Skeleton, int Track, AnimationClip Clip);
