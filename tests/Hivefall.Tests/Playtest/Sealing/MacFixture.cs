namespace Hivefall.Tests.Playtest.Sealing;

/// <summary>
/// A small application laid out as the release script leaves it before sealing: the SDK's signature on the
/// executable, a universal library of which one slice carries a linker's signature and the other none, and an icon.
/// </summary>
static class MacFixture
{
    public const string Identifier = "Hivefall.Desktop", Executable = "Hivefall", Library = "libSDL3.dylib";

    public static string Create(string folder)
    {
        var app = Path.Combine(folder, "Hivefall.app");
        var contents = Path.Combine(app, "Contents");
        Directory.CreateDirectory(Path.Combine(contents, "MacOS"));
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoPlist);
        File.WriteAllBytes(Path.Combine(contents, "MacOS", Executable), MachOFixture.Executable(Identifier));
        File.WriteAllBytes(Path.Combine(contents, "MacOS", Library), MachOFixture.UniversalLibrary("libSDL3.0.dylib"));
        File.WriteAllText(Path.Combine(contents, "Resources", "Hivefall.icns"), "an icon, small enough for a test");
        return app;
    }

    static readonly string InfoPlist = $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleExecutable</key>
          <string>{Executable}</string>
          <key>CFBundleIdentifier</key>
          <string>{Identifier}</string>
          <key>CFBundleName</key>
          <string>Hivefall</string>
        </dict>
        </plist>

        """;
}
