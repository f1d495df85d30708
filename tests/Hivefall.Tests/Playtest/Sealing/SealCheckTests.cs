using Hivefall.SealCheck;

namespace Hivefall.Tests.Playtest.Sealing;

public sealed class SealCheckTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hivefall-");
    readonly string app;

    public SealCheckTests() => app = MacFixture.Create(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void An_application_as_built_is_refused_for_binding_neither_its_plist_nor_a_seal_of_its_resources()
    {
        var problems = SealReader.Check(app);

        Assert.Equal(
        [
            "Contents/_CodeSignature/CodeResources: missing",
            "Contents/MacOS/libSDL3.dylib (x86_64): unsigned, with no LC_CODE_SIGNATURE",
            "Contents/MacOS/libSDL3.dylib (arm64): the signature has no requirements blob",
            "Contents/MacOS/libSDL3.dylib (arm64): linker-signed",
            "Contents/MacOS/libSDL3.dylib (arm64): executable segment 0+4230, not __TEXT's 0+4000",
            "Contents/MacOS/libSDL3.dylib (arm64): 0 special slots, not 2",
            "Contents/MacOS/libSDL3.dylib (arm64): no slot -2, where the hash of the requirements blob belongs",
            "Contents/MacOS/Hivefall (arm64): executable segment 0+4230, not __TEXT's 0+4000",
            "Contents/MacOS/Hivefall (arm64): 2 special slots, not 3",
            "Contents/MacOS/Hivefall (arm64): slot -1 is zero, where the hash of Info.plist belongs",
            "Contents/MacOS/Hivefall (arm64): no slot -3, where the hash of CodeResources belongs",
        ], problems);
    }
}
