using Kestrune.Utils;
using Grimhaven.Engine.App;
namespace Kestrune.DataStorage;

/// <summary>
/// The save store every part of the game uses: typed <see cref="Get{T}"/> and <see cref="Set{T}"/> by key,
/// and <see cref="Save"/>. Static because the store is one per process and its users (data assets,
/// launchers) reach it without a host; main thread only.
/// </summary>
public static class GameData
{
    public const string FileName = "data.dat";
    public const string STORY_SHOWN = "story_shown";
    public const string LAST_LOGIN_TIME_KEY = "LAST_LOGIN_TIME";
    public const string LAST_ACTIVE_TIME_KEY = "LAST_ACTIVE_TIME";
    public const string MUSIC_KEY = "MUSIC";
    public const string SOUND_KEY = "SOUND";
    public const string VIBRATION_KEY = "VIBRATION";

    private static DataStorage? storage;
    private static string? folder;

    /// <summary>The store, loaded from "data.dat" on first use and kept until <see cref="Clear"/>.</summary>
    public static DataStorage Storage => storage ??= new DataStorage(FileName, Folder);

    /// <summary>The folder the store loads from: the one given to <see cref="UseFolder"/>, else the persistent data folder.</summary>
    public static string Folder => folder ?? DataFolder.Resolve(Environment.GetEnvironmentVariable);

    /// <summary>
    /// Makes the next use load from <paramref name="dataFolder"/> (null: the persistent data folder again) and
    /// drops the cached store. The boot code calls it with the application's data folder; tests with a temporary one.
    /// </summary>
    public static void UseFolder(string? dataFolder)
    {
        folder = dataFolder;
        storage = null;
    }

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
    public static void Clear() => storage = null;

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
