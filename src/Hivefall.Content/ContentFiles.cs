using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hivefall.Content;

/// <summary>The authored files embedded in the build, by their path under the content project.</summary>
public static class ContentFiles
{
    static readonly Assembly Assembly = typeof(ContentFiles).Assembly;

    // A build on Windows names its resources with backslashes.
    static readonly Dictionary<string, string> ResourceNames =
        Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static bool Exists(string path) => ResourceNames.ContainsKey(path);

    /// <summary>The paths under a folder and its subfolders that have the given ending, in ordinal order.</summary>
    public static IEnumerable<string> Under(string folder, string ending) => ResourceNames.Keys
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Where(path => path.EndsWith(ending, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static Stream Open(string path) => ResourceNames.TryGetValue(path, out var name)
        ? Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"{path}: there is no such content file.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>Reads a JSON file strictly: an unknown, missing or repeated key fails with file and key.</summary>
    public static T ReadJson<T>(string path)
    {
        using var stream = Open(path);
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Strict) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} at {error.Path}: {error.Message}", error);
        }
    }
}
