using System.Runtime.CompilerServices;
using Grimhaven.Engine.App;
using Grimhaven.Engine.Hosting;
using Kestrune.DebugUtils;

namespace Kestrune.DataStorage;

/// <summary>
/// Owns the save file and the dictionary read from it. The dictionary is loaded at construction and
/// written back whole by <see cref="Save"/> through a temporary file and a backup.
/// </summary>
public sealed partial class DataStorage
{
    private readonly string folder;
    private readonly string path;
    private readonly PersistentData data;

    /// <summary>Loads <paramref name="name"/> from the persistent data folder (the current host's, else the process environment's).</summary>
    public DataStorage(string name) : this(name, EngineHost.Current?.Application.DataFolder ?? DataFolder.Resolve(Environment.GetEnvironmentVariable))
    {
    }

    /// <summary>Loads <paramref name="name"/> from <paramref name="folder"/> (created when missing).</summary>
    public DataStorage(string name, string folder)
    {
        this.folder = folder;
        try
        {
            path = GetDataPath(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a folder nothing loads and every save fails with its logged error; the game still runs.
            Kestrix.LogErrorFormat("Cannot create the data folder {0}: {1}", folder, e.Message);
            path = Path.Combine(folder, name);
        }
        data = Load();
    }

    /// <summary>The loaded dictionary (empty when nothing could be read).</summary>
    public PersistentData Data => data;

    /// <summary>The backup companion, kept while a save is under way.</summary>
    public string BackupPath => path + "-bak";

    private string TemporaryPath => path + "-tmp";

    /// <summary>The stored value, or null when the key is absent; setting inserts or replaces.</summary>
    /// <remarks>A number comes back in a box of its own: the store writes later values into the box it keeps.</remarks>
    public object? this[string key]
    {
        get => data.TryGetValue(key, out var value) ? RuntimeHelpers.GetObjectValue(value) : null;
        set => data.Set(key, value);
    }

    /// <summary>The persistent data folder joined with <paramref name="name"/>.</summary>
    public string GetDataPath(string name) => Path.Combine(GetPersistentDataPath(), name);

    /// <summary>The persistent data folder, created when missing.</summary>
    public string GetPersistentDataPath()
    {
        Directory.CreateDirectory(folder);
        return folder;
    }

    public bool ContainsKey(string key) => data.ContainsKey(key);

    public void Remove(string key) => data.Remove(key);

    /// <summary>Empties the dictionary; the file is untouched until the next save.</summary>
    public void Clear() => data.Clear();

    /// <inheritdoc cref="AbstractPersistentData{K,V}.Get{T}"/>
    public T Get<T>(string key, T defaultValue) => data.Get(key, defaultValue);

    /// <summary>Stores <paramref name="value"/> as a value of its own type, in memory only; a type the file cannot hold is refused and logged.</summary>
    public void Set<T>(string key, T value) => TrySet(key, value);

    /// <summary>As <see cref="Set{T}"/>, telling whether the value was taken (false: refused and logged).</summary>
    public bool TrySet<T>(string key, T value) =>
        (data.TryGetValue(key, out var stored) && BoxedValue.TryOverwrite(stored, value)) || data.TrySet(key, value);

    /// <inheritdoc cref="SaveValueConversion.To{T}"/>
    public static T To<T>(object? input, T defaultValue) => SaveValueConversion.To(input, defaultValue);

    public void Load(IDataPersistent target, bool root) => data.Load(target, root);

    public void Store(IDataPersistent target, bool root) => data.Store(target, root);

    /// <summary>Writes <paramref name="graph"/>, a <see cref="PersistentData"/>, as the save file's MS-NRBF stream.</summary>
    /// <exception cref="NotSupportedException">Not a store, or a value the file cannot hold.</exception>
    public static void Serialize(object graph, Stream stream)
    {
        if (graph is not PersistentData store)
            throw new NotSupportedException($"The save file holds a {nameof(PersistentData)}, not a {graph.GetType().FullName}");
        SaveFileWriter.Write(store, stream);
    }

    /// <summary>The store read from <paramref name="stream"/>, or null when the stream's root is not one.</summary>
    /// <exception cref="SaveFormatException">A type or shape the game does not define.</exception>
    /// <remarks>A malformed stream gives the decoder's exception.</remarks>
    public static PersistentData? Deserialize(Stream stream) => SaveFileReader.Read(stream);
}
