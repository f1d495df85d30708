namespace Hivefall.Platform.Storage;

/// <summary>Writes the log beside the saves until it is disposed. It never throws, and its size is bounded.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "hivefall.log";
    public const int LargestSize = 512 * 1024;

    const string OlderName = "hivefall.old.log";
    const int LongestEntry = 8 * 1024;

    readonly Lock gate = new();
    LogEntry last;
    int repeats;

    public LogFile() => Log.Written += Write;

    public void Dispose() => Log.Written -= Write;

    void Write(LogEntry entry)
    {
        lock (gate)
        {
            repeats = entry == last ? repeats + 1 : 1;
            last = entry;

            // A step that fails in every frame must not push the first cause out of the file.
            if (!int.IsPow2(repeats)) return;

            var text = entry.Text[..Math.Min(entry.Text.Length, LongestEntry)];
            var line = (entry.IsError ? "ERROR " : "info  ") + (repeats > 1 ? $"({repeats} times) " : "") + text;
            try
            {
                Append(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // With a full or read-only disk this is the only place left to say why nothing is saved.
                Console.Error.WriteLine(line);
            }
        }
    }

    static void Append(string line)
    {
        Directory.CreateDirectory(DataFolder.Location);
        var path = DataFolder.PathOf(Name);
        if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
            File.Move(path, DataFolder.PathOf(OlderName), overwrite: true);
        File.AppendAllText(path, line + Environment.NewLine);
    }
}
