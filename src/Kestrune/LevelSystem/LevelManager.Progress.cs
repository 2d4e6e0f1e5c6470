using Kestrune.DataStorage;
using Kestrune.DebugUtils;
using Kestrune.Events;

namespace Kestrune.LevelSystem;

// The operations a level's life calls; each changes the saved progress, saves, then reports.
public partial class LevelManager
{
    public void OnFirstTimePlay()
    {
        State = PlayState.Playing;
        LevelID = Levels.Length > 0 ? Levels[0].Id : "";
        GameData.Save();
    }

    public void OnNextLevel()
    {
        LevelID = GetNextLevel()?.Id ?? "";
        State = PlayState.Playing;
        GameData.Save();
    }

    /// <summary>Playing, one more attempt of <paramref name="id"/>; saves and sends the start analytics.</summary>
    public void OnLevelStart(string id)
    {
        State = PlayState.Playing;
        SetLevelAttempt(id, GetLevelAttempt(id) + 1);
        GameData.Save();
        RaiseAnalytics(AnalyticsLevelStartEvent, LevelFor(id), id);
    }

    /// <summary>Completed, one more completed level; saves, logs, raises the level-ended channel and the analytics.</summary>
    public void OnLevelCompleted(string id)
    {
        State = PlayState.Completed;
        CompletedLevelCount++;
        GameData.Save();
        ReportEnd(id, "Level {0} Completed", AnalyticsLevelCompletedEvent);
    }

    /// <summary>Failed; saves, logs, raises the level-ended channel and the analytics.</summary>
    public void OnLevelFailed(string id)
    {
        State = PlayState.Failed;
        GameData.Save();
        ReportEnd(id, "Level {0} failed", AnalyticsLevelFailedEvent);
    }

    /// <summary>Playing again, taking back a completion counted for it; saves, raises the level-ended channel and the analytics.</summary>
    public void OnLevelRestart(string id)
    {
        if (State == PlayState.Completed) CompletedLevelCount--;
        State = PlayState.Playing;
        GameData.Save();
        ReportEnd(id, null, AnalyticsLevelRestartEvent);
    }

    /// <summary>Makes <paramref name="level"/> current and playing, as if every level before it was completed; saves.</summary>
    public void SetCurrentLevel(LevelData level)
    {
        var index = Array.IndexOf(Levels, level);
        if (index < 0)
        {
            Kestrix.LogError("Drag level to LevelManager first!");
            return;
        }
        LevelID = level.Id;
        CompletedLevelCount = index;
        State = PlayState.Playing;
        GameData.Save();
    }

    /// <summary>Logs the level's 1-based number with <paramref name="logFormat"/> (if any), raises the level-ended channel, then the analytics.</summary>
    private void ReportEnd(string id, string? logFormat, DictionaryEvent? analytics)
    {
        var level = LevelFor(id);
        if (level is not null && logFormat is not null) Kestrix.LogFormat(logFormat, level.Index + 1);
        LevelEndedEvent?.Raise();
        RaiseAnalytics(analytics, level, id);
    }

    private LevelData? LevelFor(string id)
    {
        var level = GetLevel(id);
        if (level is null) Kestrix.LogErrorFormat("{0} has no level \"{1}\"; its analytics are not sent", this, id);
        return level;
    }

    /// <summary>A fresh payload each time: 1-based index, 0-based index as the name, id, attempts.</summary>
    private void RaiseAnalytics(DictionaryEvent? channel, LevelData? level, string id)
    {
        if (channel is null || level is null) return;
        channel.Raise(new Dictionary<string, object>
        {
            ["index"] = level.Index + 1,
            ["name"] = level.Index,
            ["id"] = id,
            ["attemptNum"] = GetLevelAttempt(id),
        });
    }
}
