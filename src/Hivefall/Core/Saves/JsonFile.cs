using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>
/// One open save document. It changes only in memory until it is saved, and its inner objects stay part of it across
/// a save. A file that cannot be opened is never overwritten.
/// </summary>
public sealed class JsonFile
{
    static readonly List<string> SetAside = [];

    readonly bool mayWrite = true;

    /// <param name="fileName">The kind of save: "Option", "Statistics", "Upgrade" or "Challenge".</param>
    public JsonFile(string fileName)
    {
        this.fileName = fileName + BetaVersion.instance.Suffix;
        try
        {
            json = ReadOrSetAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            mayWrite = false;
            Log.Error($"{FullName} could not be opened: {error.Message}");
        }
    }

    public string fileName { get; }
    public JsonObject json { get; set; } = [];

    string FullName => fileName + ".json";

    /// <summary>Where damaged saves have been moved since this was last asked: the player is told once.</summary>
    public static string[] TakeDamagedPaths()
    {
        string[] paths = [.. SetAside];
        SetAside.Clear();
        return paths;
    }

    public string ToJson() => json.Count == 0 ? "" : SaveText.Write(json);

    public void Save()
    {
        if (mayWrite) JsonReader.Write(FullName, ToJson());
        else Log.Error($"{FullName} was not saved: the file that is there could not be opened.");
    }

    JsonObject ReadOrSetAside()
    {
        try
        {
            return JsonReader.Read(FullName);
        }
        catch (InvalidDataException error)
        {
            var path = DataFolder.PathOf(DataFolder.MoveAside(FullName));
            SetAside.Add(path);
            Log.Error($"{error.Message} It was moved to {path}.");
            return JsonReader.Read(FullName);
        }
    }
}
