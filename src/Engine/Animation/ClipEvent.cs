namespace Grimhaven.Engine.Animation;

/// <summary>A named point of a clip, <see cref="Time"/> seconds from its start.</summary>
public sealed record ClipEvent(float Time, string Name);
