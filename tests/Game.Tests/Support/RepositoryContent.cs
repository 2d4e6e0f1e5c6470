namespace Grimhaven.Game.Tests.Support;

/// <summary>The repository's content folder, found by walking up to the folder holding the solution.</summary>
public static class RepositoryContent
{
    public static string Folder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Grimhaven.slnx"))) return Path.Combine(dir.FullName, "content");
            throw new DirectoryNotFoundException("No Grimhaven.slnx above " + AppContext.BaseDirectory);
        }
    }
}
