/*
 * Checks where the application keeps its data and how the device id stored there survives restarts
 * and damage. Variables come from a lookup function instead of the process environment, so the
 * machine's own settings play no part. Tests that touch the disk work below a uniquely named
 * temporary folder, which Dispose removes.
 */
using Grimhaven.Engine.App;
using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Engine.Tests.App;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Only a name at this point; the folder appears when a test or the application creates it.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "grimhaven-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Several tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// An override is used as it stands, while the other bases get a Grimhaven subfolder. An empty
    /// override counts as unset, and a relative XDG_DATA_HOME is passed over in favour of HOME.
    /// </summary>
    [Theory]
    [InlineData("/tmp/portable", "/xdg", "/home/pat", "/tmp/portable")]
    [InlineData(null, "/xdg", "/home/pat", "/xdg/Grimhaven")]
    [InlineData("", "/xdg", "/home/pat", "/xdg/Grimhaven")]
    [InlineData(null, "relative/xdg", "/home/pat", "/home/pat/.local/share/Grimhaven")]
    [InlineData(null, null, "/home/pat", "/home/pat/.local/share/Grimhaven")]
    public void The_folder_is_the_override_else_xdg_data_home_else_under_home(string? overridden, string? xdg, string home, string expected)
    {
        var environment = Environment(("GRIMHAVEN_DATA_DIR", overridden), ("XDG_DATA_HOME", xdg), ("HOME", home));
        Assert.Equal(expected, DataFolder.Resolve(environment));
    }

    [Fact]
    public void A_relative_home_is_ignored_so_the_folder_never_follows_the_working_directory()
    {
        var folder = DataFolder.Resolve(Environment(("GRIMHAVEN_DATA_DIR", null), ("XDG_DATA_HOME", null), ("HOME", "relative/home")));
        Assert.True(Path.IsPathRooted(folder));
        Assert.DoesNotContain("relative", folder);
    }

    [Fact]
    public void The_override_folder_is_created_when_first_asked_for()
    {
        var folder = Path.Combine(_root, "nested", "data");
        var app = new Application(new EngineLog(), Environment(("GRIMHAVEN_DATA_DIR", folder)));

        // Constructing the application creates nothing; reading its DataFolder property does.
        Assert.False(Directory.Exists(folder));
        Assert.Equal(folder, app.DataFolder);
        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept_in_the_data_folder()
    {
        var environment = Environment(("GRIMHAVEN_DATA_DIR", _root));
        var first = new Application(new EngineLog(), environment).DeviceId;
        // A second application on the same folder acts as the next launch: it can know the id only
        // from the file.
        var second = new Application(new EngineLog(), environment).DeviceId;

        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, second);
        Assert.Equal(first, File.ReadAllText(Path.Combine(_root, "device-id")).Trim());
    }

    [Fact]
    public void A_damaged_device_id_file_is_replaced_by_a_new_id()
    {
        Directory.CreateDirectory(_root);
        File.WriteAllText(Path.Combine(_root, "device-id"), "not a guid");
        var environment = Environment(("GRIMHAVEN_DATA_DIR", _root));

        var id = new Application(new EngineLog(), environment).DeviceId;

        Assert.True(Guid.TryParse(id, out _));
        // Getting the same id again shows that the replacement was written to disk and not just
        // held in memory.
        Assert.Equal(id, new Application(new EngineLog(), environment).DeviceId);
    }

    [Fact]
    public void A_device_id_link_to_an_endless_device_is_not_read_and_a_new_id_is_made()
    {
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(_root);
        // Reading this device never reaches an end, so a plain read of the whole file would not
        // return.
        File.CreateSymbolicLink(Path.Combine(_root, "device-id"), "/dev/zero");
        var log = new EngineLog();

        var id = new Application(log, Environment(("GRIMHAVEN_DATA_DIR", _root))).DeviceId;

        Assert.True(Guid.TryParse(id, out _));
    }

    /// <summary>
    /// A name that is not listed yields null, as an unset variable does, because the default
    /// tuple's Value is null.
    /// </summary>
    private static Func<string, string?> Environment(params (string Name, string? Value)[] variables) =>
        name => variables.FirstOrDefault(v => v.Name == name).Value;
}
