namespace Hivefall.Platform.Resources;

/// <summary>Templates and texts, filed under paths such as "Folder/Subfolder/Name".</summary>
public static class ResourceStore
{
    static readonly OrderedDictionary<string, object> Assets = [];

    public static void AddTemplate<T>(string path, Func<T> build) where T : Component =>
        Assets.Add(path, new Template<T>(build));

    public static void AddText(string path, string text) => Assets.Add(path, text);

    /// <summary>The template at a path, if there is one of that type.</summary>
    public static ITemplate<T>? Load<T>(string path) where T : Component =>
        Assets.GetValueOrDefault(path) as ITemplate<T>;

    /// <summary>The templates of a type in a folder and its subfolders, in the order of their filing.</summary>
    public static ITemplate<T>[] LoadAll<T>(string folder) where T : Component
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. Assets
            .Where(asset => asset.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(asset => asset.Value)
            .OfType<ITemplate<T>>()];
    }

    public static string? LoadText(string path) => Assets.GetValueOrDefault(path) as string;

    internal static void Reset() => Assets.Clear();
}
