namespace Hivefall.Core.DevTools;

/// <summary>A table that a developer's script can edit, and write back among the project's resources.</summary>
/// <param name="path">Its resource path, without an extension.</param>
public sealed class CSVFile(string path)
{
    public OrderedDictionary<string, OrderedDictionary<string, object>> dic { get; } = CsvFileReader.Read(path);

    public OrderedDictionary<string, object> this[string id] { get => dic[id]; set => dic[id] = value; }

    /// <param name="project">The project's folder.</param>
    public void Save(string project = ".")
    {
        // Asked for first: a table without rows has no header, and must fail before its file is emptied.
        var header = dic.Values.First().Keys;
        using var writer = new CsvFileWriter(Path.Combine(project, "Assets/Resources/" + path + ".csv"));
        writer.WriteRow(header);
        foreach (var row in dic.Values) writer.WriteRow(row.Values.Select(CsvFileReader.TextOf));
    }
}
