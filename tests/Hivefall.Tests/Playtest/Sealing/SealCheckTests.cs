/*
 * Builds a fake macOS application in a temporary bundle, seals it with AppSeal.Seal and reads back
 * what SealReader.Check reports. The tests cover three states: as built, with a full list of
 * problems; sealed, with none; and sealed then altered, where the report must name the altered
 * place. Each row of the last test picks its alteration from the Changes table by key, so a key
 * and its row must be spelled alike. The helpers at the end find the byte to alter by walking the
 * Mach-O headers.
 */
using System.Buffers.Binary;
using System.Text;
using Hivefall.Playtest.Packaging;
using Hivefall.SealCheck;

namespace Hivefall.Tests.Playtest.Sealing;

public sealed class SealCheckTests : IDisposable
{
    /// <summary>
    /// Counted from the start of a Mach-O image, this is byte 4099, just past the first 0x1000
    /// bytes. For the library the slice's own offset is added, while the executable is a single
    /// image and takes it as it is.
    /// </summary>
    const int InTheCode = 0x1000 + 3;

    // Each a change that a download could bring, or a hand: the reader must name where it was made.
    static readonly Dictionary<string, Action<FakeApp>> Changes = new()
    {
        ["the icon"] = app => ChangeLetterAfter(app, FakeApp.Icon, "an "),
        ["Info.plist"] = app => ChangeLetterAfter(app, "Info.plist", "<key>CFBundleName</key>\n  <string>"),
        ["a page of the library's Intel slice"] = app =>
            FlipByte(app, FakeApp.Library, SliceOffset(app, FakeMachO.X86_64) + InTheCode),
        ["a page of the library's Arm slice"] = app =>
            FlipByte(app, FakeApp.Library, SliceOffset(app, FakeMachO.Arm64) + InTheCode),
        ["the library's CodeDirectory"] = app => FlipByte(app, FakeApp.Library, LastByteOfCodeDirectory(app)),
        ["the padding before the library's slices"] = app => FlipByte(app, FakeApp.Library, 100),
        ["a page of the executable"] = app => FlipByte(app, FakeApp.Executable, InTheCode),
        ["the oldest macOS that the executable declares"] = app => SetOldestMac(app, 0x000a0b00),
        ["CodeResources"] = app => ChangeLetterAfter(app, "_CodeSignature/CodeResources", "<data>"),
        ["an added file"] = app => app.Write("Resources/Notes.txt", "hi"u8.ToArray()),
        ["a removed file"] = app => File.Delete(Path.Combine(app.Contents, FakeApp.Icon)),
    };

    /// <summary>
    /// xUnit creates the class anew for each case, so an alteration made in one case cannot reach
    /// the next.
    /// </summary>
    readonly FakeApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_application_as_built_is_refused_for_binding_neither_its_plist_nor_a_seal_of_its_resources()
    {
        var problems = SealReader.Check(app.App);

        // The order counts as well as the content. Special slots are numbered downwards: -1 for
        // Info.plist, -2 for the requirements blob and -3 for CodeResources. That is why the
        // library must have two and the executable three.
        Assert.Equal(
        [
            "Contents/_CodeSignature/CodeResources: missing",
            "Contents/MacOS/libSDL3.dylib (x86_64): unsigned, with no LC_CODE_SIGNATURE",
            "Contents/MacOS/libSDL3.dylib (arm64): the signature has no requirements blob",
            "Contents/MacOS/libSDL3.dylib (arm64): linker-signed",
            "Contents/MacOS/libSDL3.dylib (arm64): executable segment 0+2070, not __TEXT's 0+2000",
            "Contents/MacOS/libSDL3.dylib (arm64): 0 special slots, not 2",
            "Contents/MacOS/libSDL3.dylib (arm64): no slot -2, where the hash of the requirements blob belongs",
            "Contents/MacOS/Hivefall (arm64): executable segment 0+2070, not __TEXT's 0+2000",
            "Contents/MacOS/Hivefall (arm64): 2 special slots, not 3",
            "Contents/MacOS/Hivefall (arm64): slot -1 is zero, where the hash of Info.plist belongs",
            "Contents/MacOS/Hivefall (arm64): no slot -3, where the hash of CodeResources belongs",
        ], problems);
    }

    [Fact]
    public void A_sealed_application_passes_every_check()
    {
        AppSeal.Seal(app.App);

        Assert.Empty(SealReader.Check(app.App));
    }

    [Theory]
    [InlineData("the icon", "Contents/Resources/Hivefall.icns: modified")]
    [InlineData("Info.plist", "Contents/MacOS/Hivefall (arm64): slot -1 does not match Info.plist")]
    [InlineData("a page of the library's Intel slice", "Contents/MacOS/libSDL3.dylib (x86_64): 1 of 3 page hashes")]
    [InlineData("a page of the library's Arm slice", "Contents/MacOS/libSDL3.dylib (arm64): 1 of 3 page hashes")]
    [InlineData("the library's CodeDirectory", "Contents/MacOS/libSDL3.dylib: modified")]
    [InlineData("the padding before the library's slices", "Contents/MacOS/libSDL3.dylib: the bytes before the slice")]
    [InlineData("a page of the executable", "Contents/MacOS/Hivefall (arm64): 1 of 3 page hashes")]
    [InlineData("the oldest macOS that the executable declares",
        "Contents/MacOS/Hivefall (arm64): declares macOS 10.11.0 as its oldest, so a SHA-256 signature alone")]
    [InlineData("CodeResources", "Contents/MacOS/Hivefall (arm64): slot -3 does not match CodeResources")]
    [InlineData("an added file", "Contents/Resources/Notes.txt: added")]
    [InlineData("a removed file", "Contents/Resources/Hivefall.icns: missing")]
    public void A_change_after_sealing_is_named_where_it_was_made(string change, string problem)
    {
        // The seal has to come before the change, or it would cover the changed bytes.
        AppSeal.Seal(app.App);

        Changes[change](app);

        // The expected text is only the start of a problem, and other problems may stand beside
        // it, since one altered byte can break more than one hash.
        Assert.Contains(SealReader.Check(app.App), found => found.StartsWith(problem, StringComparison.Ordinal));
    }

    static void FlipByte(FakeApp app, string path, long offset)
    {
        var bytes = app.Read(path);
        // Flipping the lowest bit gives a different byte whatever was there, and the file keeps
        // its length.
        bytes[offset] ^= 1;
        app.Write(path, bytes);
    }

    static void SetOldestMac(FakeApp app, uint version)
    {
        var bytes = app.Read(FakeApp.Executable);
        // The oldest system stands 12 bytes into the build version command, after the command, its
        // size and the platform. It packs major, minor and patch into 16, 8 and 8 bits, so
        // 0x000a0b00 reads as 10.11.0.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(FakeMachO.BuildVersionAt + 12), version);
        app.Write(FakeApp.Executable, bytes);
    }

    // A letter for a letter, so that the text still parses.
    static void ChangeLetterAfter(FakeApp app, string path, string text)
    {
        var bytes = app.Read(path);
        // A text that is not found gives -1 plus its length, which the assertion below catches.
        // The length is in characters and the index in bytes, so the text must be ASCII.
        var at = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) + text.Length;
        Assert.True(at >= text.Length, $"{path} holds no {text}");
        bytes[at] = bytes[at] == 'A' ? (byte)'B' : (byte)'A';
        app.Write(path, bytes);
    }

    static long SliceOffset(FakeApp app, uint cpu)
    {
        var file = app.Read(FakeApp.Library);
        // The header of a universal file is big-endian: the number of slices at byte 4, then
        // entries of 20 bytes from byte 8, each with the CPU first and the slice's offset 8 bytes
        // in. With two slices the table ends at byte 48, so byte 100 lies beyond it.
        for (var entry = 8; entry < 8 + 20 * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)); entry += 20)
            if (BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(entry)) == cpu)
                return BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(entry + 8));
        throw new InvalidOperationException($"no slice for CPU {cpu:x}");
    }

    static long LastByteOfCodeDirectory(FakeApp app)
    {
        var file = app.Read(FakeApp.Library);
        var at = (int)SliceOffset(app, FakeMachO.Arm64);
        // The search starts at the Arm slice, so a CodeDirectory in an earlier slice is passed
        // over. The index found is relative to that start and is therefore added to it.
        at += file.AsSpan(at).IndexOf((byte[])[0xfa, 0xde, 0x0c, 0x02]);
        // The big-endian length after the magic number counts the whole blob, header included,
        // hence the minus one for its last byte.
        return at + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)) - 1;
    }
}
