using Grimhaven.Engine.Diagnostics;
using Kestrune.DebugUtils;

namespace Grimhaven.Kestrune.Tests.DebugUtils;

[Collection(ProcessWideState.Name)]
public sealed class KestrixLogTests : IDisposable
{
    private readonly LogCapture _log = new();

    public static TheoryData<object?[], string> Joinings => new()
    {
        { [], "" },
        { ["a", 1], "a, 1" },
        { ["", "x"], "x" },
        { [null, "x"], "x" },
        { [null, null, "x"], "x" },
        { ["a", null, "b"], "a, , b" },
        { ["a", ""], "a, " },
        { ["", "", "x", ""], "x, " },
        { [null], "" },
        { ["{0} {", 1.5, true], "{0} {, 1.5, True" },
    };

    [Theory]
    [MemberData(nameof(Joinings))]
    public void Arguments_are_joined_with_a_separator_only_after_text(object?[] arguments, string expected)
    {
        Kestrix.Log(arguments);
        Kestrix.LogError(arguments);

        Assert.Equal([(LogLevel.Info, expected), (LogLevel.Error, expected)], _log.Lines);
    }

    [Fact]
    public void Log_without_arguments_writes_one_empty_information_line()
    {
        Kestrix.Log();

        Assert.Equal([(LogLevel.Info, "")], _log.Lines);
    }

    [Theory]
    [InlineData(null, "5")]
    [InlineData("", "5")]
    [InlineData("gold {0}", "gold 5")]
    [InlineData("{{literal}} {0}", "{literal} 5")]
    public void A_format_applies_to_the_arguments(string? format, string expected)
    {
        Kestrix.LogFormat(format, 5);
        Kestrix.LogErrorFormat(format, 5);

        Assert.Equal([(LogLevel.Info, expected), (LogLevel.Error, expected)], _log.Lines);
    }

    [Fact]
    public void A_format_that_does_not_fit_its_arguments_throws_and_writes_nothing()
    {
        Assert.Throws<FormatException>(() => Kestrix.LogFormat("{1}", 5));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Unbound_lines_go_to_standard_error()
    {
        var previousError = Console.Error;
        var previousLog = Kestrix.Bind(null);
        var error = new StringWriter();
        Console.SetError(error);
        try
        {
            Kestrix.Log("hello", 1);
            Kestrix.LogError("broken");
        }
        finally
        {
            Console.SetError(previousError);
            Kestrix.Bind(previousLog);
        }

        Assert.Equal($"hello, 1{Environment.NewLine}error: broken{Environment.NewLine}", error.ToString());
        Assert.Empty(_log.Lines);
    }

    public void Dispose() => _log.Dispose();
}
