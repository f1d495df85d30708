using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Hivefall.Desktop.Hosting;

/// <summary>
/// How a second copy of the game reaches the first on the same saves: a local pipe named from the saves' folder. On
/// Linux and macOS it is a socket in the temporary folder, which a new first copy takes over after a crash.
/// </summary>
static class CopyChannel
{
    public const string AskLanguage = "language";
    public const string AskForward = "forward";
    public const string Done = "done";
    public const string Unknown = "unknown";

    // A first copy still loading may not answer soon, and the second must not keep its player waiting for it.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>Short, since a socket's path is limited; the same for every spelling of one folder.</summary>
    public static string NameFor(string folder)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return "Hivefall-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..16];
    }

    public static NamedPipeServerStream Listen(string folder) => new(NameFor(folder), PipeDirection.InOut,
        NamedPipeServerStream.MaxAllowedServerInstances, PipeTransmissionMode.Byte,
        PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);

    /// <summary>Asks the first copy one thing, and gives its answer, or none if it does not answer in time.</summary>
    public static string? Ask(string folder, string question)
    {
        using var timer = new CancellationTokenSource(Patience);
        try
        {
            using var pipe = new NamedPipeClientStream(
                ".", NameFor(folder), PipeDirection.InOut, PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);
            pipe.ConnectAsync(timer.Token).GetAwaiter().GetResult();
            return Exchange(pipe, question, timer.Token).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or TimeoutException or OperationCanceledException
            or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The copy that is running did not answer \"{question}\": {error.Message}");
            return null;
        }
    }

    /// <summary>Reads one line, and answers it with another.</summary>
    public static async Task<string?> Answer(Stream pipe, Func<string?, string> answer, CancellationToken stop)
    {
        using var reader = new StreamReader(pipe, leaveOpen: true);
        var question = await reader.ReadLineAsync(stop);
        await Write(pipe, answer(question), stop);
        return question;
    }

    static async Task<string?> Exchange(Stream pipe, string question, CancellationToken stop)
    {
        await Write(pipe, question, stop);
        using var reader = new StreamReader(pipe, leaveOpen: true);
        return await reader.ReadLineAsync(stop);
    }

    static async Task Write(Stream pipe, string line, CancellationToken stop)
    {
        await pipe.WriteAsync(Encoding.UTF8.GetBytes(line + "\n"), stop);
        await pipe.FlushAsync(stop);
    }
}
