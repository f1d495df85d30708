using System.IO.Pipes;

namespace Hivefall.Desktop.Hosting;

/// <summary>
/// Answers a second copy of the game started on these saves: it asks this copy's language, to tell its player in it
/// that the game is already running, and then for this window to come forward. It works on a thread of its own and
/// touches no game object, and what a caller does wrong is no fault of the game's: the channel is a convenience, so
/// whatever fails in it is logged once and the game plays on, unreachable.
/// </summary>
sealed class CallsFromCopies : IDisposable
{
    // A caller that says nothing must not keep the next one waiting for long.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    const int NoLanguage = -1;

    readonly CancellationTokenSource stop = new();
    readonly ChannelPlace place;
    readonly Action comeForward;
    Task serving = Task.CompletedTask;
    int language = NoLanguage;
    int strangersTold, unansweredTold;

    CallsFromCopies(ChannelPlace place, Action comeForward) => (this.place, this.comeForward) = (place, comeForward);

    /// <summary>Starts to listen where <see cref="ChannelPlace.UsualHomes"/> allow, or says why it cannot.</summary>
    /// <param name="comeForward">Called on another thread.</param>
    public static CallsFromCopies? Listen(string folder, Action comeForward) =>
        Listen(folder, ChannelPlace.UsualHomes(), comeForward);

    /// <param name="homes">Where the channel's private folder may go, best first.</param>
    /// <param name="comeForward">Called on another thread.</param>
    public static CallsFromCopies? Listen(string folder, IEnumerable<string> homes, Action comeForward)
    {
        ChannelPlace? place = null;
        try
        {
            place = ChannelPlace.Make(folder, homes);
            var calls = new CallsFromCopies(place, comeForward);
            var first = CopyChannel.Listen(place);
            calls.serving = Task.Run(() => calls.Serve(first));
            return calls;
        }
        catch (Exception error)
        {
            place?.Dispose();
            Log.Info($"A second copy of the game cannot reach this one: {error.Message}");
            return null;
        }
    }

    /// <summary>What a second copy is told from now on: none while the options are not read yet.</summary>
    public void Tell(Language? spoken) => Volatile.Write(ref language, spoken is { } known ? (int)known : NoLanguage);

    public void Dispose()
    {
        stop.Cancel();

        // Nothing may open the socket again while its folder is taken away.
        serving.Wait(Patience);
        place.Dispose();
    }

    // Each caller is answered on its own, so that a silent one holds up no other.
    async Task Serve(NamedPipeServerStream first)
    {
        var pipe = first;
        try
        {
            while (true)
            {
                var connected = await Connects(pipe);

                // The next pipe is open before this one is let go: callers not yet taken would lose the socket.
                var next = CopyChannel.Listen(place);
                if (connected) _ = Talk(pipe);
                else pipe.Dispose();
                pipe = next;
            }
        }
        catch (Exception error)
        {
            pipe.Dispose();

            // Once this copy closes, the wait's end is no news.
            if (stop.IsCancellationRequested) return;
            Log.Info($"A second copy of the game can no longer reach this one: {error.Message}");
        }
    }

    // Not for another user's program, which the pipe refuses: the next caller may be this player's.
    async Task<bool> Connects(NamedPipeServerStream pipe)
    {
        try
        {
            await pipe.WaitForConnectionAsync(stop.Token);
            return true;
        }
        catch (UnauthorizedAccessException error)
        {
            if (Interlocked.Increment(ref strangersTold) == 1) Log.Info($"A caller was refused: {error.Message}");
            return false;
        }
    }

    async Task Talk(NamedPipeServerStream pipe)
    {
        using (pipe)
        {
            try
            {
                using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
                patience.CancelAfter(Patience);
                if (await CopyChannel.Answer(pipe, Reply, patience.Token) == CopyChannel.AskForward) comeForward();
            }
            catch (Exception error) when (error is IOException or OperationCanceledException
                or ObjectDisposedException)
            {
                // The caller hung up or kept silent: no fault of this copy's.
            }
            catch (Exception error)
            {
                if (Interlocked.Increment(ref unansweredTold) == 1)
                    Log.Info($"A second copy of the game was not answered: {error.Message}");
            }
        }
    }

    string Reply(string question) => question != CopyChannel.AskLanguage ? CopyChannel.Done
        : Volatile.Read(ref language) is var known and not NoLanguage ? ((Language)known).ToString()
        : CopyChannel.Unknown;
}
