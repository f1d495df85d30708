using System.Text.Json;
using Spectre.Console;

namespace Hivefall.Playtest;

/// <summary>Results go to standard output, one JSON object a line; everything else goes to standard error.</summary>
public static class Report
{
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    static readonly IAnsiConsole StandardError =
        AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) });

    public static void Result<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));

    public static void Progress(string text) => StandardError.MarkupLineInterpolated($"[grey]{text}[/]");

    public static void Problem(string text) => StandardError.MarkupLineInterpolated($"[red]{text}[/]");
}
