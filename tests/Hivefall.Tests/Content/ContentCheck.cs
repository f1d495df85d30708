using System.Text.Json;
using Hivefall.Content;

namespace Hivefall.Tests.Content;

/// <summary>What the checks of the content share. A problem is one line, which begins with its file.</summary>
static class ContentCheck
{
    static readonly JsonSerializerOptions NoRepeats = new() { AllowDuplicateProperties = false };

    /// <summary>Fails with every problem in full, where Assert.Empty would cut them short.</summary>
    public static void AssertNone(IEnumerable<string> problems) =>
        Assert.True(!problems.Any(), string.Join('\n', problems.Order(StringComparer.Ordinal)));

    public static Dictionary<Language, Dictionary<string, string>> TextsOf(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<Language, Dictionary<string, string>>>(
                ContentFiles.ReadText(file), NoRepeats)!;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message} ({error.Path})");
        }
    }

    public static IEnumerable<string> MissingTexts(string file, IEnumerable<string> keys)
    {
        var texts = TextsOf(file);
        return from language in Enum.GetValues<Language>()
               from key in keys
               where string.IsNullOrWhiteSpace(texts.GetValueOrDefault(language)?.GetValueOrDefault(key))
               select $"{file}: {language} lacks {key}.";
    }

    public static IEnumerable<string> MissingFiles(params string[] paths) =>
        paths.Where(path => !ContentFiles.Exists(path)).Select(path => $"{path}: there is no such file.");
}
