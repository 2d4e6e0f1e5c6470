using Grimhaven.Engine.Assets;

namespace Grimhaven.Engine.Audio;

/// <summary>A sound: named, with its length. Partial so the audio model can add its samples beside it.</summary>
public sealed partial class AudioClip : Asset
{
    /// <summary>Length in seconds.</summary>
    public float Duration { get; init; }
}
