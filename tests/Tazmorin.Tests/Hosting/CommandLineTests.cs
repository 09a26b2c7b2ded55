/*
 * Checks the command line parser by its returned outcome, options and exit code, and by the text
 * it writes to the two writers it is given.
 */
using Tazmorin.Desktop.Hosting;

namespace Tazmorin.Tests.Hosting;

public class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "--bogus" }, 2)]
    [InlineData(new[] { "extra" }, 2)]
    [InlineData(new[] { "--data" }, 2)]
    [InlineData(new[] { "--help" }, 0)]
    public void BadOrHelpOptionsEndWithOneLineAndACode(string[] args, int code)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var (outcome, options, exit) = CommandLine.Parse(args, output, error);
        Assert.Equal(CommandLine.Outcome.Exit, outcome);
        Assert.Null(options);
        Assert.Equal(code, exit);
        if (code != 0)
        {
            // Dropping empty entries keeps the message's closing newline from counting as a second
            // line.
            var lines = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Single(lines);
            // .NET stack trace frames start this way, so an exception dump fails here.
            Assert.DoesNotContain("   at ", error.ToString());
        }
        else Assert.Contains("--data", output.ToString());
    }

    [Fact]
    public void DataAndDebugAreRead()
    {
        var (outcome, options, _) = CommandLine.Parse(["--data", "saves", "--debug"], TextWriter.Null, TextWriter.Null);
        Assert.Equal(CommandLine.Outcome.Run, outcome);
        // The relative folder must come back as a full path, resolved against the current
        // directory.
        Assert.Equal(Path.GetFullPath("saves"), options!.DataFolder);
        Assert.True(options.Debug);
    }
}
