/*
 * Checks how the save folder is chosen and that opening a store makes it exist. The first test
 * feeds DataFolder a lookup over a dictionary, so the real environment is not read. The second
 * goes through a host's FrameworkState, and the third builds a store directly on a nested path.
 */
using Grimhaven.Engine.App;
using Grimhaven.Engine.Hosting;
using Kestrune.DataStorage;
using Kestrune.Hosting;

namespace Grimhaven.Kestrune.Tests.DataStorage;

public sealed class SaveFolderTests
{
    [Theory]
    [InlineData("/saves/here", "/xdg", "/home/p", "/saves/here")]
    [InlineData("", "/xdg", "/home/p", "/xdg/Grimhaven")]
    [InlineData(null, "relative/xdg", "/home/p", "/home/p/.local/share/Grimhaven")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/Grimhaven")]
    public void The_folder_follows_the_override_then_the_data_home_then_the_home(
        string? overrideFolder, string? dataHome, string? home, string expected)
    {
        // The empty override row expects the data home, so empty counts as unset. A relative data
        // home is passed over in favour of the home folder.
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.OverrideVariable] = overrideFolder,
            ["XDG_DATA_HOME"] = dataHome,
            ["HOME"] = home,
        };

        Assert.Equal(expected, DataFolder.Resolve(name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_hosts_store_follows_the_environment_that_host_was_given_not_the_process()
    {
        using var data = new TempSaveFolder(new HeadlessHost());
        var folder = Path.Combine(data.Path, "portable");
        // The lookup answers for the override variable alone and gives null for the rest, so this
        // path can come from this host's environment only.
        var host = new HeadlessHost(environment: name => name == DataFolder.OverrideVariable ? folder : null);

        Assert.Equal(folder, FrameworkState.Of(host).SaveFolder);
        FrameworkState.Of(host).Storage.Save();
        Assert.True(File.Exists(Path.Combine(folder, GameData.FileName)));
    }

    [Fact]
    public void A_missing_folder_is_created_when_the_store_opens()
    {
        var parent = Directory.CreateTempSubdirectory("grimhaven-folder-").FullName;
        try
        {
            // Two missing levels are used, so creating just the last one would fail.
            var folder = Path.Combine(parent, "not", "yet");

            var storage = new global::Kestrune.DataStorage.DataStorage("data.dat", folder);

            Assert.True(Directory.Exists(folder));
            Assert.Equal(Path.Combine(folder, "data.dat"), storage.GetDataPath("data.dat"));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }
}
