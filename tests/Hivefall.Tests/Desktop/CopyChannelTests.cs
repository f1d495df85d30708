/*
 * Checks the channel through which a second copy of the game asks the first for its language or
 * asks it to come forward. CallsFromCopies listens in a private folder below a home folder, and a
 * link among the saves leads there; CopyChannel.Ask follows that link and returns the answer, or
 * null when nobody replies. The tests play both sides in one process. They also cover rude
 * callers, leftovers of a killed copy, places that cannot hold a socket, and broken links.
 */
using System.IO.Pipes;
using System.Net.Sockets;
using Hivefall.Desktop.Hosting;
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Desktop;

public sealed class CopyChannelTests : EngineTest
{
    readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("hivefall-channel-");
    readonly List<string> said = [];
    /// <summary>
    /// Raised from the listener's callback, which may run on another thread, hence the interlocked
    /// increments in the helpers.
    /// </summary>
    int forwardCalls;

    /// <summary>
    /// The event is static, so Dispose must take the handler off or later tests would keep adding
    /// to this list.
    /// </summary>
    public CopyChannelTests() => Log.Written += Note;

    // Where the channel's private folder goes: within the test's own, so that nothing is left in the temporary folder.
    string Home => Path.Combine(saves.FullName, "home");

    string Link => Path.Combine(saves.FullName, ChannelPlace.LinkName);

    public override void Dispose()
    {
        Log.Written -= Note;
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
        // The caller can have its answer before the callback has run, so this waits up to ten
        // seconds for the count.
        Assert.True(SpinWait.SpinUntil(() => forwardCalls == 1, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_first_copy_that_claims_its_folder_only_at_a_later_write_is_reached_from_then_on()
    {
        var (usual, folder) = (DataFolder.Location, Path.Combine(saves.FullName, "saves"));
        DataFolder.Location = folder;
        try
        {
            Directory.CreateDirectory(Home);
            // An empty file where the saves folder should be makes the first claim fail, so Listen
            // opens no channel and the question gets null.
            File.WriteAllText(folder, "");
            using var claim = FolderClaim.Take();
            using var reachable = new ReachableOnceClaimed(
                claim, () => Interlocked.Increment(ref forwardCalls), () => Language.Korean, [Home]);
            reachable.Listen();
            Assert.Null(CopyChannel.Ask(folder, CopyChannel.AskLanguage));

            File.Delete(folder);
            // With the file gone, the claim is tried again before a write and succeeds. The
            // channel itself opens in AfterFrame, so asking comes after that call.
            claim.BeforeWrite();
            Assert.Equal(ClaimState.Claimed, claim.State);
            reachable.AfterFrame();
            Assert.Equal("Korean", CopyChannel.Ask(folder, CopyChannel.AskLanguage));
        }
        finally
        {
            DataFolder.Location = usual;
        }
    }

    [Fact]
    public void A_first_copy_that_has_not_read_its_options_answers_without_a_language()
    {
        using var calls = Listen(null);

        // Unknown means that a copy answered without having a language yet, unlike null, which
        // means that no copy answered.
        Assert.Equal(CopyChannel.Unknown, CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void Callers_that_hang_up_or_keep_silent_keep_no_other_from_an_answer(int silent)
    {
        using var calls = Listen(Language.English);
        // Connects and hangs up at once without a word.
        using (var rude = Connect()) { }
        // ToList opens the connections now; left lazy, the query would connect nobody before the
        // question below.
        var quiet = Enumerable.Range(0, silent).Select(_ => Connect()).ToList();

        Assert.Equal("English", CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
        Assert.Equal(0, forwardCalls);
        quiet.ForEach(pipe => pipe.Dispose());
    }

    [Fact]
    public void A_caller_that_says_too_much_is_hung_up_on_unread_and_the_next_is_answered()
    {
        using var calls = Listen(Language.Korean);
        using var flood = Connect();

        var endless = new byte[1 << 20];
        Assert.ThrowsAny<IOException>(() =>
        {
            // Offers up to 64 MiB. If the listener read on patiently the loop would end without an
            // exception, so the IOException proves that it hung up.
            for (var sent = 0; sent < 64; sent++) flood.Write(endless);
        });
        Assert.Equal("Korean", CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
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
    public void A_first_copy_that_closes_leaves_neither_its_link_nor_its_folder()
    {
        Listen(Language.English).Dispose();

        // Both traces must go: the link among the saves and the private folder in the home.
        Assert.False(Path.Exists(Link));
        Assert.Empty(Directory.GetFileSystemEntries(Home));
    }

    [Fact]
    public void The_next_first_copy_replaces_the_link_and_the_folder_that_one_killed_outright_left()
    {
        // Imitates what a killed copy leaves: a private folder with a dead channel file and a link
        // still pointing at it.
        var stale = Directory.CreateDirectory(Path.Combine(Home, "hivefall-0123456789abcdef"));
        File.WriteAllText(Path.Combine(stale.FullName, "channel"), "");
        File.CreateSymbolicLink(Link, Path.Combine(stale.FullName, "channel"));

        using var calls = Listen(Language.Korean);

        Assert.Equal("Korean", CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
        // DirectoryInfo remembers the state it first reads, so Exists must not be asked before
        // Listen has run.
        Assert.False(stale.Exists);
    }

    [Fact]
    public void A_second_copy_reaches_the_first_through_a_link_to_its_saves()
    {
        var link = Path.Combine(Home, "saves through a link");
        Directory.CreateDirectory(Home);
        Directory.CreateSymbolicLink(link, saves.FullName);
        using var calls = Listen(Language.Korean);

        Assert.Equal("Korean", CopyChannel.Ask(link, CopyChannel.AskLanguage));
    }

    public static TheoryData<string> Blockers =>
    [
        "no folder where the private one goes",
        "a place too long for a socket",
        "a file at the link's place",
        "a folder at the link's place",
        "a socket at the link's place",
    ];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_channel_that_cannot_be_opened_is_logged_once_and_leaves_nothing(string blocker)
    {
        // The name alone has 120 characters, more than the path of a Unix socket may have, so the
        // folder exists but no socket fits in it.
        var deep = Directory.CreateDirectory(Path.Combine(Home, new string('x', 120))).FullName;
        string[] homes = blocker switch
        {
            "no folder where the private one goes" => [Path.Combine(Home, "missing")],
            "a place too long for a socket" => [deep],
            _ => [Home],
        };
        using var other = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // The last three blockers occupy the link's place, while the home itself is usable.
        // Whatever was made in the home by then must be removed again.
        if (blocker == "a file at the link's place") File.WriteAllText(Link, "");
        else if (blocker == "a folder at the link's place") Directory.CreateDirectory(Link);
        else if (blocker == "a socket at the link's place") other.Bind(new UnixDomainSocketEndPoint(Link));

        Assert.Null(CallsFromCopies.Listen(saves.FullName, homes, () => forwardCalls++));

        Assert.StartsWith("A second copy of the game cannot reach this one: ", Assert.Single(said));
        Assert.Null(CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
        // Searches the subfolders too, because the private folder of the long-path case would lie
        // inside the deep one.
        Assert.Empty(Directory.GetDirectories(Home, "hivefall-*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder whose name is as long as a socket's whole path may be, and so leaves no room for the socket")]
    public void A_channel_goes_to_the_next_home_where_one_cannot_hold_it(string first)
    {
        var deep = Directory.CreateDirectory(Home).CreateSubdirectory("deep").FullName;
        // This home exists and can hold a folder, but not a socket path, so the listener must give
        // it up and move on to the next in the list.
        if (first != "missing") Directory.CreateDirectory(Path.Combine(deep, first));

        using var calls = CallsFromCopies.Listen(saves.FullName, [Path.Combine(deep, first), Home], () => { });

        Assert.NotNull(calls);
        calls.Tell(Language.Korean);
        Assert.Equal("Korean", CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
        // Looks only directly below Home, where the private folder of the second choice belongs.
        Assert.Single(Directory.GetDirectories(Home, "hivefall-*"));
    }

    public static TheoryData<string> BrokenLinks => ["a path too long for a socket", "nothing", "a relative path"];

    [Theory]
    [MemberData(nameof(BrokenLinks))]
    public void A_second_copy_takes_no_answer_from_a_link_that_leads_nowhere(string target)
    {
        // The first target cannot be a socket path, the second does not exist, and the third is
        // relative although a listener's link is absolute in these tests. Each must give null
        // instead of an exception.
        File.CreateSymbolicLink(Link, target switch
        {
            "a path too long for a socket" => Path.Combine(saves.FullName, new string('x', 200), "channel"),
            "nothing" => Path.Combine(saves.FullName, "hivefall-gone", "channel"),
            _ => "channel",
        });

        Assert.Null(CopyChannel.Ask(saves.FullName, CopyChannel.AskLanguage));
    }

    /// <summary>
    /// Enum parsing in .NET would accept numbers, surrounding spaces and comma lists such as
    /// "English, Korean", so those forms are listed here to make sure that only the exact name
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("Korean", Language.Korean)]
    [InlineData("English", Language.English)]
    [InlineData("7", null)]
    [InlineData("-1", null)]
    [InlineData("korean", null)]
    [InlineData(" Korean", null)]
    [InlineData("English, Korean", null)]
    [InlineData("unknown", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_second_copy_takes_only_an_answer_that_names_a_language_exactly(string? answer, Language? language) =>
        Assert.Equal(language, CopyChannel.LanguageIn(answer));

    [Fact]
    public void Another_folder_has_another_pipe_and_a_folder_one_name_however_it_is_reached()
    {
        var name = ChannelPlace.NameFor(saves.FullName);
        var link = Path.Combine(Directory.CreateDirectory(Home).FullName, "link");
        Directory.CreateSymbolicLink(link, saves.FullName);

        // A trailing separator, a detour through ".." and a link all lead to the same folder and
        // must give the same name, or two copies would miss each other.
        Assert.Equal(name, ChannelPlace.NameFor(saves.FullName + Path.DirectorySeparatorChar));
        Assert.Equal(name, ChannelPlace.NameFor(Path.Combine(saves.FullName, "x", "..")));
        Assert.Equal(name, ChannelPlace.NameFor(link));
        Assert.NotEqual(name, ChannelPlace.NameFor(Path.Combine(saves.FullName, "x")));
    }

    CallsFromCopies Listen(Language? language)
    {
        // The listener does not create a missing home, as the blocker test shows, so it is made
        // first. IsType also rejects the null that Listen returns on failure.
        Directory.CreateDirectory(Home);
        var calls = Assert.IsType<CallsFromCopies>(CallsFromCopies.Listen(saves.FullName, [Home],
            () => Interlocked.Increment(ref forwardCalls)));
        // Until a language is told, or when null is told, callers get Unknown.
        calls.Tell(language);
        return calls;
    }

    /// <summary>
    /// Opens a bare connection without sending a question, for the tests that misbehave on purpose.
    /// It needs a running listener, since Find has to locate the channel, and gives up after five
    /// seconds.
    /// </summary>
    NamedPipeClientStream Connect()
    {
        var pipe = new NamedPipeClientStream(".", ChannelPlace.Find(saves.FullName)!, PipeDirection.InOut,
            PipeOptions.CurrentUserOnly);
        pipe.Connect(5000);
        return pipe;
    }

    void Note(LogEntry entry) => said.Add(entry.Text);
}
