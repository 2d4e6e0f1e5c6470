namespace Grimhaven.Engine.Animation;

/// <summary>A clip's named event reached on a track.</summary>
public readonly record struct AnimationEvent(Skeleton Skeleton, int Track, string Name, float Time, AnimationClip Clip);
