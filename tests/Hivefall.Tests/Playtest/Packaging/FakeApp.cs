/*
 * Lays out a small application bundle in a temporary folder for the packaging tests to work on.
 * The constructor writes a complete bundle, after which a test can change it with Write and look
 * at it with Read, both taking paths within Contents. Everything takes a snapshot keyed by path
 * within the application, giving a link's target instead of following it, so that states before
 * and after can be compared. Dispose removes the folder with all that was added.
 */
namespace Hivefall.Tests.Playtest.Packaging;

/// <summary>A Mac application in a folder of its own: an executable, a library and an icon, to be sealed.</summary>
sealed class FakeApp : IDisposable
{
    public const string Library = "MacOS/libFake.dylib";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hivefall-");

    public FakeApp()
    {
        // CFBundleExecutable names the file in MacOS that is the program, so it has to match the
        // path written below.
        Write("Info.plist", """
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleExecutable</key>
              <string>Fake</string>
              <key>CFBundleIdentifier</key>
              <string>Fake.Game</string>
            </dict>
            </plist>
            """u8.ToArray());
        // The executable already carries an old signature, so sealing has one to deal with, unlike
        // in a newly built file.
        Write("MacOS/Fake", new FakeMachO(FileType: FakeMachO.Executable, OldSignatureLength: 300).Build());
        Write(Library, new FakeMachO().Build());
        Write("Resources/Fake.icns", "icns"u8.ToArray());
    }

    public string App => Path.Combine(folder.FullName, "Fake.app");

    public string Contents => Path.Combine(App, "Contents");

    /// <param name="path">Within Contents.</param>
    public void Write(string path, byte[] content)
    {
        var file = Path.Combine(Contents, path);
        // Makes the folders on the way, so a test can write to a path whose folder does not exist
        // yet.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, content);
    }

    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(Contents, path));

    /// <summary>Every file and link in the application, and what it holds or points to.</summary>
    public Dictionary<string, string> Everything() => new DirectoryInfo(App)
        .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
        .Where(entry => entry is FileInfo || entry.LinkTarget is not null)
        .ToDictionary(entry => Path.GetRelativePath(App, entry.FullName),
            entry => entry.LinkTarget ?? Convert.ToBase64String(File.ReadAllBytes(entry.FullName)));

    public void Dispose() => folder.Delete(recursive: true);
}
