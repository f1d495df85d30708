using System.IO.Pipes;

namespace Hivefall.Desktop.Hosting;

/// <summary>
/// Answers a second copy of the game started on these saves: it asks this copy's language, to tell its player in it
/// that the game is already running, and then for this window to come forward. It works on a thread of its own, and
/// what a caller does wrong is no fault of the game's.
/// </summary>
sealed class CallsFromCopies : IDisposable
{
    // A caller that says nothing must not keep the next one waiting for long.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    readonly CancellationTokenSource stop = new();
    readonly string folder;
    readonly Func<Language?> language;
    readonly Action comeForward;

    CallsFromCopies(string folder, Func<Language?> language, Action comeForward) =>
        (this.folder, this.language, this.comeForward) = (folder, language, comeForward);

    /// <summary>Starts to listen, or says why it cannot: the game then plays on, unreachable.</summary>
    /// <param name="language">Called on another thread; none while the options are not read yet.</param>
    /// <param name="comeForward">Called on another thread.</param>
    public static CallsFromCopies? Listen(string folder, Func<Language?> language, Action comeForward)
    {
        try
        {
            var calls = new CallsFromCopies(folder, language, comeForward);
            var first = CopyChannel.Listen(folder);
            _ = Task.Run(() => calls.Serve(first));
            return calls;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException
            or PlatformNotSupportedException)
        {
            Log.Info($"A second copy of the game could not reach this one: {error.Message}");
            return null;
        }
    }

    public void Dispose() => stop.Cancel();

    // The next caller's pipe is opened before this one's is answered, so that a caller never finds none; and each is
    // answered on its own, so that a silent one holds up no other.
    async Task Serve(NamedPipeServerStream? pipe)
    {
        while (pipe is not null)
        {
            try
            {
                await pipe.WaitForConnectionAsync(stop.Token);
            }
            catch (Exception error) when (error is IOException or OperationCanceledException
                or ObjectDisposedException)
            {
                // This copy is closing.
                pipe.Dispose();
                return;
            }

            var caller = pipe;
            pipe = Reopen();
            _ = Talk(caller);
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
                or ObjectDisposedException or InvalidOperationException)
            {
                // The caller hung up or kept silent, or the options were being changed: no fault of this copy's.
            }
        }
    }

    string Reply(string? question) =>
        question == CopyChannel.AskLanguage ? language()?.ToString() ?? CopyChannel.Unknown : CopyChannel.Done;

    NamedPipeServerStream? Reopen()
    {
        if (stop.IsCancellationRequested) return null;

        try
        {
            return CopyChannel.Listen(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"A second copy of the game can no longer reach this one: {error.Message}");
            return null;
        }
    }
}
