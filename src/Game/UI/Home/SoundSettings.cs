using Kestrune.Core;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>Applies the player's music and sound settings to the host's audio, at start and on every change; kept across scenes.</summary>
public sealed class SoundSettings : BaseMono
{
    public BooleanVariable? Music { get; set; }

    public BooleanVariable? Sound { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Apply();
    }

    public void Apply()
    {
        Host.Audio.MusicVolume = Music is { Value: false } ? 0f : 1f;
        Host.Audio.SoundVolume = Sound is { Value: false } ? 0f : 1f;
    }
}
