using System.IO.Pipes;
using Hivefall.Desktop.Hosting;
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Desktop;

public sealed class CopyChannelTests : EngineTest
{
    readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("hivefall-channel-");
    int forwardCalls;

    public override void Dispose()
    {
        saves.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_second_copy_learns_the_language_and_asks_the_first_forward()
    {
        using var calls = Listen(Language.Korean);

        Assert.Equal("Korean", CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
        Assert.Equal(0, forwardCalls);
        Assert.Equal(CopyChannel.Done, CopyChannel.Ask(saves.FullName, CopyChannel.AskForward));
        Assert.True(SpinWait.SpinUntil(() => forwardCalls == 1, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_first_copy_that_has_not_read_its_options_answers_without_a_language()
    {
        using var calls = Listen(null);

        Assert.Equal(CopyChannel.Unknown, CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
    }

    [Fact]
    public void A_caller_that_hangs_up_or_keeps_silent_keeps_no_other_from_an_answer()
    {
        using var calls = Listen(Language.English);
        using (var rude = Connect()) { }
        using var silent = Connect();

        Assert.Equal("English", CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
        Assert.Equal(0, forwardCalls);
    }

    [Fact]
    public void No_answer_comes_where_no_copy_listens_or_one_has_stopped()
    {
        var calls = Listen(Language.English);
        calls.Dispose();

        Assert.Null(CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
        Assert.Null(CopyChannel.Ask(Path.Combine(saves.FullName, "elsewhere"), CopyChannel.AskLanguage));
    }

    [Fact]
    public void Another_folder_has_another_channel_and_a_folder_one_name_however_it_is_written()
    {
        var name = CopyChannel.NameFor(saves.FullName);

        Assert.Equal(name, CopyChannel.NameFor(saves.FullName + Path.DirectorySeparatorChar));
        Assert.Equal(name, CopyChannel.NameFor(Path.Combine(saves.FullName, "x", "..")));
        Assert.NotEqual(name, CopyChannel.NameFor(Path.Combine(saves.FullName, "x")));
    }

    CallsFromCopies Listen(Language? language) =>
        Assert.IsType<CallsFromCopies>(CallsFromCopies.Listen(saves.FullName, () => language, () => Interlocked.Increment(ref forwardCalls)));

    NamedPipeClientStream Connect()
    {
        var pipe = new NamedPipeClientStream(".", CopyChannel.NameFor(saves.FullName), PipeDirection.InOut,
            PipeOptions.CurrentUserOnly);
        pipe.Connect(5000);
        return pipe;
    }
}
