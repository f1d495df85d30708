/*
 * Runs the seal command in-process on a fake app and checks that exit code and seal agree: 0 comes
 * with a CodeResources file, 1 without one.
 */
using System.CommandLine;
using Hivefall.Playtest.Commands;

namespace Hivefall.Tests.Playtest.Sealing;

public sealed class SealCommandTests : IDisposable
{
    readonly FakeApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("", 0)]
    [InlineData("MacOS/notes.txt", 1)]
    public void The_command_fails_when_the_app_cannot_be_sealed_so_that_the_release_stops(string stray, int exitCode)
    {
        // An empty name adds nothing and leaves the app as built.
        if (stray.Length > 0) app.Write(stray, "Hello"u8.ToArray());
        var quiet = new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null };

        Assert.Equal(exitCode, new SealCommand().Parse(["--app", app.App]).Invoke(quiet));
        Assert.Equal(exitCode == 0, File.Exists(Path.Combine(app.Contents, "_CodeSignature", "CodeResources")));
    }
}
