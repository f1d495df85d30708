namespace Hivefall.Tests.Playtest.Sealing;

/// <summary>
/// A small application in a folder of its own, laid out as the release script leaves it before sealing: the SDK's
/// signature on the executable, a universal library of which one slice carries a linker's signature and the other
/// none, and an icon.
/// </summary>
sealed class FakeApp : IDisposable
{
    public const string Identifier = "Hivefall.Desktop";
    public const string Executable = "MacOS/Hivefall";
    public const string Library = "MacOS/libSDL3.dylib";
    public const string Icon = "Resources/Hivefall.icns";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hivefall-");

    public FakeApp()
    {
        Write("Info.plist", """
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleExecutable</key>
              <string>Hivefall</string>
              <key>CFBundleIdentifier</key>
              <string>Hivefall.Desktop</string>
              <key>CFBundleName</key>
              <string>Hivefall</string>
            </dict>
            </plist>
            """u8.ToArray());
        Write(Executable,
            new FakeMachO(FileType: FakeMachO.Executable, SignedBy: FakeMachO.Signer.Sdk, Identifier: Identifier)
                .Build());
        Write(Library, FakeMachO.Universal(new FakeMachO(FakeMachO.X86_64),
            new FakeMachO(SignedBy: FakeMachO.Signer.Linker, Identifier: "libSDL3.0.dylib")));
        Write(Icon, "an icon, small enough for a test"u8.ToArray());
    }

    public string App => Path.Combine(folder.FullName, "Hivefall.app");

    public string Contents => Path.Combine(App, "Contents");

    /// <param name="path">Within Contents.</param>
    public void Write(string path, byte[] content)
    {
        var file = Path.Combine(Contents, path);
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
