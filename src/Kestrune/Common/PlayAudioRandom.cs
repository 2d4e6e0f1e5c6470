using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;
using Kestrune.DebugUtils;

namespace Kestrune.Common;

/// <summary>Plays one of its clips, chosen uniformly, as a one-shot; with <see cref="PlayOneTime"/> only once in its lifetime.</summary>
public class PlayAudioRandom : BaseMono
{
    public AudioClip[] AudioClips { get; set; } = [];

    public bool PlayOneTime { get; set; }

    /// <summary>Play when initialised.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Set by the first play, never cleared.</summary>
    public bool Played { get; private set; }

    /// <summary>The draw of the clip.</summary>
    public GameRandom Random { get; set; } = new();

    public override void Initialize()
    {
        if (PlayOnEnable) PlayOneShot();
    }

    public void PlayOneShot()
    {
        if (PlayOneTime && Played) return;
        if (AudioClips.Length == 0)
        {
            Kestrix.LogErrorFormat("{0} has no clips to play", this);
            return;
        }
        Played = true;
        Host.Audio.PlayOneShot(AudioClips[Random.Range(0, AudioClips.Length)]);
    }
}
