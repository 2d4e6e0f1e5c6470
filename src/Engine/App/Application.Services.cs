using System.Diagnostics;
using System.Reflection;

namespace Grimhaven.Engine.App;

public sealed partial class Application
{
    private const string DeviceIdFile = "device-id";

    private string? _dataFolder;
    private string? _deviceId;
    private string? _version;

    /// <summary>
    /// The folder the game's files live in (see <see cref="App.DataFolder.Resolve"/>), created when missing.
    /// A folder that cannot be created is logged; the path is still returned.
    /// </summary>
    public string DataFolder
    {
        get
        {
            if (_dataFolder is not null) return _dataFolder;
            var folder = App.DataFolder.Resolve(_environment);
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                _log.Error($"Cannot create the data folder \"{folder}\": {e.Message}");
            }
            return _dataFolder = folder;
        }
    }

    /// <summary>
    /// An identifier of this installation: a random GUID made on first use and kept in the data folder.
    /// When it cannot be stored it is logged and lasts for this run only.
    /// </summary>
    public string DeviceId => _deviceId ??= LoadOrCreateDeviceId();

    /// <summary>The application's version text; by default the entry program's informational version without build metadata.</summary>
    public string Version
    {
        get => _version ??= ReadEntryVersion();
        set => _version = value;
    }

    /// <summary>The application's package identifier, as store links name it.</summary>
    public string Identifier { get; set; } = "com.grimhaven.game";

    /// <summary>The desktop the links are opened on; the one running by default.</summary>
    public DesktopKind Desktop { get; set; } = CurrentDesktop();

    /// <summary>Starts a program and tells whether it started; replaceable so tests and sandboxes open nothing.</summary>
    public Func<ProcessStartInfo, bool> StartProcess { get; set; } = StartDetached;

    /// <summary>
    /// Hands a market:, http: or https: link to the desktop's opener, without a shell. Anything else is
    /// refused with a log line. True when the opener was started.
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (!LinkOpener.IsAllowed(url))
        {
            _log.Error($"Refused to open the link \"{url}\": only market:, http: and https: links are opened.");
            return false;
        }
        var start = LinkOpener.StartInfoFor(url, Desktop);
        if (start is null)
        {
            _log.Error($"Cannot open the link \"{url}\": no link opener on this desktop.");
            return false;
        }
        try
        {
            if (StartProcess(start)) return true;
            _log.Error($"The link opener \"{start.FileName}\" did not start for \"{url}\".");
        }
        catch (Exception e)
        {
            _log.Error($"The link opener \"{start.FileName}\" failed for \"{url}\": {e.Message}");
        }
        return false;
    }

    private string LoadOrCreateDeviceId()
    {
        var path = Path.Combine(DataFolder, DeviceIdFile);
        try
        {
            // A device id is 36 characters; anything much longer is not one, and a pipe or device is never waited on.
            var bytes = SafeFile.ReadAll(path, maxBytes: 256);
            if (bytes is not null && Guid.TryParse(System.Text.Encoding.UTF8.GetString(bytes).Trim(), out var stored)) return stored.ToString("D");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _log.Error($"Cannot read the device id from \"{path}\": {e.Message}");
        }
        var made = Guid.NewGuid().ToString("D");
        try
        {
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, made);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Cannot store the device id in \"{path}\"; it lasts for this run only: {e.Message}");
        }
        return made;
    }

    private static string ReadEntryVersion()
    {
        var entry = Assembly.GetEntryAssembly();
        var informational = entry?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrWhiteSpace(informational))
        {
            var metadata = informational.IndexOf('+');
            return metadata >= 0 ? informational[..metadata] : informational;
        }
        return entry?.GetName().Version?.ToString(3) ?? "0.0.0";
    }

    private static bool StartDetached(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process is not null;
    }

    private static DesktopKind CurrentDesktop() =>
        OperatingSystem.IsWindows() ? DesktopKind.Windows
        : OperatingSystem.IsMacOS() ? DesktopKind.MacOS
        : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? DesktopKind.Linux
        : DesktopKind.Other;
}
