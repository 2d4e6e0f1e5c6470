using Kestrune.Hosting;
using Kestrune.Utils;

namespace Kestrune.DataStorage;

/// <summary>
/// The save store every part of the game uses: typed <see cref="Get{T}"/> and <see cref="Set{T}"/> by key,
/// and <see cref="Save"/>. Static because its users (data assets, launchers) reach it without a host to
/// hand; the store itself belongs to the current host (<see cref="FrameworkState"/>), so hosts side by side
/// keep their own. Main thread only.
/// </summary>
/// <exception cref="InvalidOperationException">Any member used where no host is current.</exception>
public static class GameData
{
    public const string FileName = "data.dat";
    public const string STORY_SHOWN = "story_shown";
    public const string LAST_LOGIN_TIME_KEY = "LAST_LOGIN_TIME";
    public const string LAST_ACTIVE_TIME_KEY = "LAST_ACTIVE_TIME";
    public const string MUSIC_KEY = "MUSIC";
    public const string SOUND_KEY = "SOUND";
    public const string VIBRATION_KEY = "VIBRATION";

    /// <summary>The current host's store, loaded from "data.dat" on first use and kept until <see cref="Clear"/>.</summary>
    public static DataStorage Storage => State.Storage;

    /// <summary>The folder the store loads from: the one given to <see cref="UseFolder"/>, else the host's data folder.</summary>
    public static string Folder => State.SaveFolder;

    private static FrameworkState State => FrameworkState.Require(nameof(GameData));

    /// <summary>
    /// Makes the current host's store load from <paramref name="dataFolder"/> at its next use (null: the host's
    /// data folder again) and drops the loaded one; for tests and tools.
    /// </summary>
    public static void UseFolder(string? dataFolder) => State.UseSaveFolder(dataFolder);

    /// <inheritdoc cref="DataStorage.Get{T}"/>
    public static T Get<T>(string key, T defaultValue) => Storage.Get(key, defaultValue);

    /// <inheritdoc cref="DataStorage.Set{T}"/>
    public static void Set<T>(string key, T value) => Storage.Set(key, value);

    /// <inheritdoc cref="DataStorage.TrySet{T}"/>
    public static bool TrySet<T>(string key, T value) => Storage.TrySet(key, value);

    /// <inheritdoc cref="DataStorage.Save"/>
    public static void Save() => Storage.Save();

    public static void Load(IDataPersistent target, bool root) => Storage.Load(target, root);

    public static void Store(IDataPersistent target, bool root) => Storage.Store(target, root);

    /// <summary>Drops the cached store; the next use reads the file again, and unsaved changes are lost.</summary>
    public static void Clear() => State.DropStorage();

    public static bool Music
    {
        get => Get(MUSIC_KEY, true);
        set => Set(MUSIC_KEY, value);
    }

    public static bool Sound
    {
        get => Get(SOUND_KEY, true);
        set => Set(SOUND_KEY, value);
    }

    public static bool Vibration
    {
        get => Get(VIBRATION_KEY, true);
        set => Set(VIBRATION_KEY, value);
    }

    public static bool StoryShown
    {
        get => Get(STORY_SHOWN, false);
        set => Set(STORY_SHOWN, value);
    }

    /// <summary>Seconds, stored as ticks of 100 ns.</summary>
    public static double LastLoginTime
    {
        get => TimeUtils.TicksToSeconds(Get(LAST_LOGIN_TIME_KEY, 0L));
        set => Set(LAST_LOGIN_TIME_KEY, TimeUtils.SecondsToTicks(value));
    }

    /// <summary>Seconds, stored as ticks of 100 ns.</summary>
    public static double LastActiveTime
    {
        get => TimeUtils.TicksToSeconds(Get(LAST_ACTIVE_TIME_KEY, 0L));
        set => Set(LAST_ACTIVE_TIME_KEY, TimeUtils.SecondsToTicks(value));
    }
}
