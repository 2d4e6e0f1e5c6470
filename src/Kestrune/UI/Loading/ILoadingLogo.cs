namespace Kestrune.UI;

/// <summary>
/// The animated logo of the loading screen's scene-change view: named clips on tracks, a playback
/// speed, and the named events its clips reach. Clips play on real time, so the logo moves while the
/// game's time stands still.
/// </summary>
public interface ILoadingLogo
{
    /// <summary>Playback speed factor; 0 holds the logo on its current frame.</summary>
    float TimeScale { get; set; }

    /// <summary>A clip reached one of its named events; the argument is the event's name.</summary>
    event Action<string>? EventFired;

    /// <summary>Stops every track.</summary>
    void ClearTracks();

    /// <summary>Shows the logo as it stands before any clip plays.</summary>
    void SetToSetupPose();

    /// <summary>Plays <paramref name="clip"/> on <paramref name="track"/> from its start; false (logged) when there is no such clip.</summary>
    bool SetAnimation(int track, string clip, bool loop);
}
