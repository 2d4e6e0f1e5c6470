using Grimhaven.Engine.Hosting;
using Kestrune.DataType;
using Kestrune.DebugUtils;
using Kestrune.Utils;
using Store = Kestrune.DataStorage.DataStorage;

namespace Kestrune.Hosting;

/// <summary>
/// What the framework keeps for one host: the save store and its folder, the debug-line overlay, the
/// number unit table and the reusable bodies of delayed callbacks. The static facades (<c>GameData</c>, <c>Kestrix</c>, <c>ShortDouble</c>'s formatting)
/// reach it through <see cref="EngineHost.Current"/>, so two hosts never share a save store. Main thread only,
/// except <see cref="DebugLines"/>, which any thread may read.
/// </summary>
public sealed class FrameworkState
{
    private static readonly HostSlot<FrameworkState> Slot = new(static host => new FrameworkState(host));

    private readonly EngineHost _host;
    private Store? _storage;
    private string? _saveFolder;
    private IDebugLines? _debugLines;
    private Func<double, ShortDouble.Unit> _unitFinder = Unit0.Find;

    private FrameworkState(EngineHost host) => _host = host;

    /// <summary>Idle bodies of <c>BehaviourExtension</c>'s delays, handed back as their routines end.</summary>
    internal Stack<DelayRoutine> DelayBodies { get; } = new();

    /// <summary>The state of <paramref name="host"/>.</summary>
    public static FrameworkState Of(EngineHost host) => Slot.Of(host);

    /// <summary>The state of the current host, or null when the calling flow has none.</summary>
    public static FrameworkState? Current => EngineHost.Current is { } host ? Slot.Of(host) : null;

    /// <summary>The folder the save store loads from: the one given to <see cref="UseSaveFolder"/>, else the host's data folder.</summary>
    public string SaveFolder => _saveFolder ?? _host.Application.DataFolder;

    /// <summary>The save store, loaded from <see cref="SaveFolder"/> on first use and kept until <see cref="DropStorage"/>.</summary>
    public Store Storage => _storage ??= new Store(Kestrune.DataStorage.GameData.FileName, SaveFolder);

    /// <summary>Where the drawing functions send their lines; null drops them.</summary>
    public IDebugLines? DebugLines
    {
        get => Volatile.Read(ref _debugLines);
        set => Volatile.Write(ref _debugLines, value);
    }

    /// <summary>The unit table short numbers are written with.</summary>
    public Func<double, ShortDouble.Unit> UnitFinder
    {
        get => _unitFinder;
        set => _unitFinder = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The state of the current host, for a facade that cannot work without one.</summary>
    /// <exception cref="InvalidOperationException">The calling flow has no current host.</exception>
    public static FrameworkState Require(string facade) => Current ?? throw new InvalidOperationException(
        $"{facade} belongs to a host, and none is current here: build the host first, or call from its frame.");

    /// <summary>Loads the store from <paramref name="folder"/> (null: the host's data folder) at its next use; unsaved changes are dropped.</summary>
    public void UseSaveFolder(string? folder)
    {
        _saveFolder = folder;
        _storage = null;
    }

    /// <summary>Drops the loaded store; the next use reads the file again and unsaved changes are lost.</summary>
    public void DropStorage() => _storage = null;
}
