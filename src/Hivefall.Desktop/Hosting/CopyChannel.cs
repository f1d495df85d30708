using System.IO.Pipes;
using System.Text;

namespace Hivefall.Desktop.Hosting;

/// <summary>
/// How a second copy of the game reaches the first on the same saves: one short line asked over a local pipe at the
/// <see cref="ChannelPlace"/>, and one short line answered.
/// </summary>
static class CopyChannel
{
    public const string AskLanguage = "language";
    public const string AskForward = "forward";
    public const string Done = "done";
    public const string Unknown = "unknown";

    // A first copy still loading may not answer soon, and the second must not keep its player waiting for it.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    // Longer than any question or answer, and so short that a caller who says more costs nothing.
    const int LongestLine = 64;

    public static NamedPipeServerStream Listen(ChannelPlace place) => new(place.PipeName, PipeDirection.InOut,
        NamedPipeServerStream.MaxAllowedServerInstances, PipeTransmissionMode.Byte,
        PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);

    /// <summary>
    /// Asks the first copy one thing, and gives its answer, or none if none is there or it does not answer in time.
    /// It talks only to a copy of its own player's.
    /// </summary>
    public static string? Ask(string folder, string question)
    {
        using var timer = new CancellationTokenSource(Patience);
        try
        {
            if (ChannelPlace.Find(folder) is not { } name) return null;

            using var pipe = new NamedPipeClientStream(
                ".", name, PipeDirection.InOut, PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);
            pipe.ConnectAsync(timer.Token).GetAwaiter().GetResult();
            return Exchange(pipe, question, timer.Token).GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The copy that is running did not answer \"{question}\": {error.Message}");
            return null;
        }
    }

    /// <summary>The language that an answer names exactly, or none.</summary>
    public static Language? LanguageIn(string? answer) =>
        Array.IndexOf(Enum.GetNames<Language>(), answer) >= 0 ? Enum.Parse<Language>(answer!) : null;

    /// <summary>Reads one short line and answers it with another. A caller who says more is hung up on.</summary>
    public static async Task<string?> Answer(Stream pipe, Func<string, string> answer, CancellationToken stop)
    {
        var question = await ReadLine(pipe, stop);
        if (question is not null) await Write(pipe, answer(question), stop);
        return question;
    }

    static async Task<string?> Exchange(Stream pipe, string question, CancellationToken stop)
    {
        await Write(pipe, question, stop);
        return await ReadLine(pipe, stop);
    }

    // None where the other side ends first, or says more than a line can hold: what follows is never read.
    static async Task<string?> ReadLine(Stream pipe, CancellationToken stop)
    {
        var line = new byte[LongestLine];
        for (var length = 0; length < line.Length;)
        {
            var read = await pipe.ReadAsync(line.AsMemory(length), stop);
            if (read == 0) return null;

            var end = Array.IndexOf(line, (byte)'\n', length, read);
            if (end >= 0) return Encoding.UTF8.GetString(line, 0, end);
            length += read;
        }

        return null;
    }

    static async Task Write(Stream pipe, string line, CancellationToken stop)
    {
        await pipe.WriteAsync(Encoding.UTF8.GetBytes(line + "\n"), stop);
        await pipe.FlushAsync(stop);
    }
}
