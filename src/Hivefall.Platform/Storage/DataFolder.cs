using System.Text;

namespace Hivefall.Platform.Storage;

/// <summary>The folder of the player's saves. A failure to read or write it is thrown to the caller.</summary>
public static class DataFolder
{
    /// <summary>The user's local application data, unless the host sets another. The first write makes it.</summary>
    public static string Location { get; set; } = Path.Combine(UserData(), "Hivefall");

    public static string PathOf(string name) => Path.Combine(Location, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Replaces a file whole. Whenever the writing fails or is cut off, the old file is still there.</summary>
    public static void WriteText(string name, string text)
    {
        Directory.CreateDirectory(Location);
        var draft = PathOf(name + ".new");
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    /// <summary>Keeps a file that cannot be used under a name that is still free, and gives that name.</summary>
    public static string MoveAside(string name)
    {
        var aside = name + ".damaged";
        for (var number = 2; Path.Exists(PathOf(aside)); number++) aside = $"{name}.damaged{number}";

        File.Move(PathOf(name), PathOf(aside));
        return aside;
    }

    // Without this option a folder that does not exist yet reads as "", and saves would land in the working folder.
    static string UserData() => Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
