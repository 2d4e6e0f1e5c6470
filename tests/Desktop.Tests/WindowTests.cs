namespace Grimhaven.Desktop.Tests;

/// <summary>Tests that open a window run one at a time: two virtual displays started together can race for one number.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowTests
{
    public const string Name = "Window";
}
